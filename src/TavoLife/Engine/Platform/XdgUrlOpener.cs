using System.Diagnostics;

namespace TavoLife.Engine.Platform;

/// <summary>Opens web addresses with xdg-open, the address passed as one argument, never through a shell.</summary>
public sealed class XdgUrlOpener : IUrlOpener
{
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps);

    public bool Open(string url)
    {
        if (!IsWebAddress(url))
            return false;
        try
        {
            var psi = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            psi.ArgumentList.Add(url);
            using var p = Process.Start(psi);
            if (p == null)
                return false;
            // xdg-open hands the address on and ends at once; one that ends with a failure opened nothing.
            return !p.WaitForExit(1500) || p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
