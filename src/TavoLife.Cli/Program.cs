namespace TavoLife.Cli;

public static class Program
{
    public static int Main(string[] args)
    {
        var command = args.Length > 0 ? args[0] : "help";
        switch (command)
        {
            case "play":
                Console.WriteLine("play: the bot cannot live a life yet; the life core is still being built.");
                return 0;
            case "bench":
                Console.WriteLine("bench: nothing to measure yet; the life core is still being built.");
                return 0;
            default:
                Console.WriteLine("usage: TavoLife.Cli play --seed N --lives K | bench");
                return command == "help" ? 0 : 2;
        }
    }
}
