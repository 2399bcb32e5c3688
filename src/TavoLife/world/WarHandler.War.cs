using TavoLife.Core;

namespace TavoLife.World;

// The war record every reader shares: the military dashboard, the emigration and holiday
// warnings and the disasters' emigration news all hold the same instance from the list.
public sealed partial class WarHandler
{
    public enum warStatus
    {
        Ongoing = 0,
        Ended = 1,
    }

    public sealed class War
    {
        /// <summary>The war's name; escalation renames it.</summary>
        public string warName = "";

        /// <summary>The country declared upon; for a civil war, the country as it was before it split.</summary>
        public CountryHandler.Country location;

        /// <summary>Years the war has run.</summary>
        public int duration;

        /// <summary>The declaring party, then the opponent, then every country that joined, in order.</summary>
        public List<CountryHandler.Country> belligerents = [];

        public bool civilWar;
        public bool escalatedWar;
        public bool worldWar;
        public warStatus status;

        /// <summary>Lives lost, set when the war ends.</summary>
        public int losses;

        /// <summary>Persons injured, set when the war ends.</summary>
        public int casualties;

        /// <summary>Whether the country, by name, is one of the sides.</summary>
        public bool IsFoughtBy(string countryName)
        {
            foreach (var side in belligerents)
            {
                if (side.countryName == countryName)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Every war of this run of the game, in the order started; ended wars stay.</summary>
    public List<War> wars = [];

    /// <summary>Wars still on, recounted at the start of every war roll.</summary>
    public int activeWars;

    /// <summary>The number the next world war takes.</summary>
    public int worldWar = 3;

    /// <summary>The first war in the list, still on, that the country fights in; none when it is at peace.</summary>
    public War? OngoingWarOf(string countryName)
    {
        foreach (var war in wars)
        {
            if (war.status == warStatus.Ongoing && war.IsFoughtBy(countryName))
                return war;
        }
        return null;
    }
}
