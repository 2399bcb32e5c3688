/*
 * Supplies the words that RandomPainting puts together when the Random button of the painting
 * dialog is pressed. One roll from 0 to 9 picks the shape of the title: a names2 word alone for 0
 * to 2, a names1 word before a names2 word for 3 to 5, and a names3 word and a names4 word joined
 * by "of" for 6 to 9. Each word is then picked by a random index below its table's length, so
 * words can be added or removed with no count to update, but a table must keep at least one entry.
 * The finished title goes into the title input, where paintingName and Validate read it.
 */
namespace TavoLife.Careers;

// The word tables random titles are built from, each in near alphabetical order.
public sealed partial class PaintingCreator
{
    /// <summary>
    /// Drawn when the roll is 3, 4 or 5 and put in front of a names2 word, so an entry has to read
    /// well before any noun of that table. The noun is drawn first and this word second; swapping
    /// the two draws would give other titles from the same run of random numbers. A roll of 4,
    /// index 0 in names2 and index 1 here give "Abstract Abyss". RandomPainting adds the space
    /// between the words, so entries carry none. The longest pairs, such as "Mysterious
    /// Lighthouse", have 21 characters, well inside the TitleLimit of 30.
    /// </summary>
    public static readonly string[] names1 =
    [
        "Abandoned", "Abstract", "Active", "Amber", "Amusing", "Ancestral", "Ancient", "Angry", "Anxious", "Arctic",
        "Ashen", "Awkward", "Azure", "Barren", "Bashful", "Beautiful", "Bitter", "Bizarre", "Bleak", "Blessed", "Blind",
        "Blissful", "Bold", "Boundless", "Brave", "Brief", "Brilliant", "Brittle", "Broken", "Bronze", "Burning", "Calm",
        "Careless", "Celestial", "Charming", "Cheerful", "Chilly", "Clumsy", "Cold", "Colossal", "Cosmic", "Crimson",
        "Crooked", "Cruel", "Crumbling", "Curious", "Cursed", "Damp", "Dancing", "Daring", "Dark", "Dazzling", "Dead",
        "Deep", "Delicate", "Desolate", "Distant", "Distorted", "Dizzy", "Dormant", "Drifting", "Drowsy", "Dusty", "Dying",
        "Eager", "Early", "Earthly", "Eerie", "Electric", "Elegant", "Empty", "Endless", "Eternal", "Faded", "Faint",
        "Fallen", "False", "Feeble", "Fierce", "Fiery", "Fleeting", "Floating", "Forgotten", "Fragile", "Frantic", "Frozen",
        "Fuzzy", "Gentle", "Ghostly", "Giant", "Graceful", "Grand", "Grim", "Haunted", "Hazy", "Hidden", "Hollow", "Holy",
        "Humble", "Hungry", "Icy", "Idle", "Infinite", "Iron", "Jagged", "Jealous", "Jolly", "Kind", "Last", "Lazy",
        "Lonely", "Lost", "Loud", "Lucid", "Lucky", "Mad", "Magic", "Melting", "Midnight", "Misty", "Modern", "Molten",
        "Muddy", "Mysterious", "Naked", "Narrow", "Nervous", "Noble", "Old", "Pale", "Peaceful", "Perfect", "Polished",
        "Proud", "Quiet", "Radiant", "Ragged", "Restless", "Rising", "Rotten", "Royal", "Rusty", "Sacred", "Savage",
        "Scarlet", "Secret", "Shallow", "Shattered", "Silent", "Silver", "Sleeping", "Slow", "Small", "Smoky", "Solemn",
        "Sorrowful", "Stolen", "Strange", "Sunken", "Sweet", "Tangled", "Tender", "Tired", "Twisted", "Untamed", "Vacant",
        "Vanishing", "Velvet", "Vivid", "Wandering", "Warped", "Wicked", "Wilted", "Worthless", "Wretched",
    ];

    /// <summary>
    /// Serves two shapes of title, so it is drawn for the rolls 0 to 5, six in ten. On 0 to 2 the
    /// word is the whole title, as in "Abyss"; on 3 to 5 it follows a names1 word. An entry must
    /// therefore make sense alone as well as after an adjective. A blank entry would leave the
    /// title empty on the low rolls, and Validate would then turn the dialog down. Words are picked
    /// by index and not searched for, so the sorting only helps the reader, while a word listed
    /// twice would have two chances to come up.
    /// </summary>
    public static readonly string[] names2 =
    [
        "Abyss", "Accident", "Acorn", "Action", "Adventure", "Aftermath", "Afternoon", "Age", "Alarm", "Altar", "Anchor",
        "Angel", "Anger", "Answer", "Apple", "Arch", "Arrow", "Ash", "Attic", "Autumn", "Avalanche", "Awakening", "Balance",
        "Ballad", "Balloon", "Banquet", "Barn", "Battle", "Bay", "Beach", "Beacon", "Bear", "Beast", "Bell", "Bird",
        "Birth", "Blade", "Blizzard", "Blossom", "Boat", "Bone", "Book", "Border", "Bottle", "Boulder", "Boy", "Bramble",
        "Branch", "Breath", "Breeze", "Bride", "Bridge", "Brook", "Brother", "Bubble", "Butterfly", "Cabin", "Cage",
        "Canal", "Candle", "Canyon", "Carnival", "Castle", "Cathedral", "Cave", "Chair", "Chapel", "Chariot", "Child",
        "Chimney", "Church", "Circle", "Circus", "City", "Cliff", "Cliffside", "Clock", "Cloud", "Coast", "Comet",
        "Conflict", "Corner", "Cottage", "Courtyard", "Cradle", "Crane", "Crater", "Crossing", "Crow", "Crown", "Crystal",
        "Cup", "Curtain", "Dance", "Daughter", "Dawn", "Daydream", "Death", "Desert", "Desire", "Destiny", "Diamond",
        "Door", "Dove", "Dragon", "Dream", "Drift", "Drum", "Dune", "Dusk", "Dust", "Eagle", "Echo", "Eclipse", "Ember",
        "Embrace", "Empire", "Encounter", "End", "Escape", "Evening", "Exile", "Eye", "Face", "Fair", "Falcon", "Fall",
        "Farewell", "Farm", "Feast", "Feather", "Field", "Fire", "Flame", "Flood", "Flower", "Fog", "Forest", "Fortress",
        "Fountain", "Fox", "Friend", "Frost", "Funeral", "Garden", "Gate", "Ghost", "Giant", "Gift", "Girl", "Glacier",
        "Glade", "Glimpse", "Grave", "Gull", "Harbour", "Harvest", "Haven", "Hawk", "Heart", "Hearth", "Heaven", "Hero",
        "Hill", "Hive", "Home", "Kingdom", "Kiss", "Knight", "Labyrinth", "Ladder", "Lagoon", "Lake", "Lament", "Lamp",
        "Lantern", "Legend", "Letter", "Library", "Light", "Lighthouse", "Lily", "Lion", "Lullaby", "Machine", "Maiden",
        "Market", "Marsh", "Mask", "Meadow", "Memory", "Mermaid", "Midnight", "Mill", "Mirror", "Mist", "Moment",
        "Monastery", "Moon", "Morning", "Moth", "Mother", "Mountain", "Mouth", "Museum", "Nest", "Night", "Nightmare",
        "Oak", "Ocean", "Orchard", "Owl", "Palace", "Parade", "Path", "Pearl", "Pilgrim", "Planet", "Pond", "Portrait",
        "Prayer", "Prince", "Princess", "Prison", "Promise", "Quarrel", "Queen", "Rain", "Rainbow", "Raven", "Reflection",
        "Requiem", "Rider", "Ring", "River", "Road", "Rock", "Room", "Rose", "Ruin", "Sailor", "Saint", "Sanctuary", "Scar",
        "Sea", "Season", "Secret", "Serpent", "Shadow", "Shell", "Shepherd", "Ship", "Shore", "Silence", "Sister", "Sky",
        "Slumber", "Smile", "Snow", "Soldier", "Song", "Sorrow", "Soul", "Spark", "Spring", "Stable", "Staircase", "Star",
        "Statue", "Storm", "Story", "Stranger", "Stream", "Street", "Summer", "Sun", "Sunrise", "Sunset", "Swan", "Sword",
        "Tempest", "Temple", "Thorn", "Throne", "Thunder", "Tide", "Tiger", "Tomb", "Tower", "Town", "Traveller", "Tree",
        "Truth", "Tunnel", "Twilight", "Valley", "Village", "Vineyard", "Vision", "Voice", "Voyage", "Wall", "Wanderer",
        "Waterfall", "Wave", "Wedding", "Well", "Whisper", "Wind", "Window", "Wing", "Winter", "Wisdom", "Wolf", "Wonder",
        "Woods", "Wound", "Wounds", "Yard", "Youth", "Zenith",
    ];

    /// <summary>
    /// Opens the "X of Y" titles of the rolls 6 to 9, and is drawn before names4. Length matters
    /// most here, because " of " takes 4 of the 30 characters in TitleLimit and leaves 26 for both
    /// words. The longest entries, "Afterthoughts" and "Conversations", have 13 letters and the
    /// longest in names4 has 12, so the worst case, "Afterthoughts of Self-Control", comes to 29. A
    /// word of 14 letters here would just fit beside it, and one of 15 would pass the limit.
    /// Entries need not be plural: "Wisdom" and "Winter" take the same place as "Ages" or "Storms".
    /// </summary>
    public static readonly string[] names3 =
    [
        "Accidents", "Action", "Adventure", "Afterthoughts", "Ages", "Altars", "Ambitions", "Anchors", "Angels", "Animals",
        "Apologies", "Apples", "Arches", "Armies", "Arrows", "Ashes", "Autumns", "Avalanches", "Balloons", "Banquets",
        "Barns", "Battles", "Beaches", "Beacons", "Bears", "Beasts", "Beginnings", "Bells", "Birds", "Blades", "Blizzards",
        "Blossoms", "Boats", "Bones", "Books", "Borders", "Bottles", "Boulders", "Brambles", "Branches", "Breezes",
        "Brides", "Bridges", "Brooks", "Brothers", "Bubbles", "Butterflies", "Cabins", "Cages", "Canals", "Candles",
        "Canyons", "Carnivals", "Castles", "Cathedrals", "Caves", "Chains", "Chairs", "Chapels", "Chariots", "Children",
        "Chimneys", "Churches", "Circles", "Circuses", "Cities", "Cliffs", "Clocks", "Clouds", "Coasts", "Colours",
        "Comets", "Confessions", "Conflicts", "Conversations", "Corners", "Cottages", "Cradles", "Cranes", "Craters",
        "Crossings", "Crowns", "Crows", "Crystals", "Cups", "Curtains", "Dancers", "Dances", "Daughters", "Dawns", "Days",
        "Deserts", "Desires", "Diamonds", "Doors", "Doubts", "Dragons", "Dreams", "Drifts", "Drums", "Dunes", "Dusks",
        "Eagles", "Echoes", "Eclipses", "Embers", "Empires", "Endings", "Escapes", "Evenings", "Exiles", "Eyes", "Faces",
        "Fairs", "Falcons", "Farewells", "Farms", "Fears", "Feasts", "Feathers", "Fields", "Fires", "Flames", "Floods",
        "Flowers", "Forests", "Fortresses", "Fountains", "Foxes", "Fragments", "Friends", "Frosts", "Games", "Gardens",
        "Gates", "Ghosts", "Giants", "Gifts", "Glaciers", "Glades", "Glimpses", "Graves", "Harbours", "Harvests", "Hawks",
        "Hearths", "Hearts", "Heroes", "Hills", "Hives", "Homes", "Hopes", "Horizons", "Horses", "Hours", "Ladders",
        "Lagoons", "Lakes", "Laments", "Lamps", "Lanterns", "Leaves", "Legends", "Letters", "Libraries", "Lies",
        "Lighthouses", "Lights", "Lilies", "Lions", "Lovers", "Lullabies", "Machines", "Maidens", "Markets", "Masks",
        "Meadows", "Memories", "Mermaids", "Mills", "Mirrors", "Moments", "Monasteries", "Moons", "Mornings", "Mothers",
        "Moths", "Mountains", "Museums", "Mysteries", "Nests", "Nightmares", "Nights", "Oaks", "Oceans", "Orchards", "Owls",
        "Palaces", "Parades", "Paths", "Pearls", "Pieces", "Pilgrims", "Planets", "Ponds", "Portraits", "Prayers",
        "Princes", "Princesses", "Prisons", "Promises", "Quarrels", "Queens", "Questions", "Rainbows", "Rains", "Ravens",
        "Reflections", "Regrets", "Requiems", "Riders", "Rings", "Rivers", "Roads", "Rocks", "Rooms", "Roses", "Ruins",
        "Rumours", "Sailors", "Saints", "Sanctuaries", "Scars", "Seas", "Seasons", "Secrets", "Serpents", "Shadows",
        "Shapes", "Shells", "Shepherds", "Ships", "Shores", "Silences", "Sisters", "Skies", "Slumbers", "Smiles",
        "Soldiers", "Songs", "Souls", "Sparks", "Stars", "Statues", "Stones", "Stories", "Storms", "Strangers", "Streams",
        "Streets", "Summers", "Suns", "Swans", "Swords", "Tears", "Temples", "Thorns", "Thoughts", "Thrones", "Tides",
        "Tigers", "Towers", "Towns", "Traces", "Travellers", "Trees", "Truths", "Valleys", "Villages", "Visions", "Voices",
        "Voyages", "Walls", "Wanderers", "Waves", "Weddings", "Whims", "Whispers", "Windows", "Winds", "Wings", "Winter",
        "Wisdom", "Wishes", "Wolves", "Wonder", "Woods", "Wound", "Wounds", "Years", "Youths",
    ];

    /// <summary>
    /// Closes the "X of Y" titles. RandomPainting puts no article after "of", so an entry must read
    /// well without one: index 4 in names3 and index 9 here give "Ages of Awe". A longer word than
    /// "Self-Control", whose hyphen counts towards its 12 characters, uses up the one character
    /// still spare under TitleLimit. The tables are independent of each other: "Adventure" stands
    /// in names2, names3 and here, so keeping a word out of random titles means removing it from
    /// each table that has it. As with the other tables, readonly fixes the array but not its
    /// elements, and a word overwritten at run time changes the titles of every later dialog.
    /// </summary>
    public static readonly string[] names4 =
    [
        "Abuse", "Adventure", "Amazement", "Ambition", "Amusement", "Anger", "Anguish", "Anxiety", "Apathy", "Awe",
        "Beauty", "Belief", "Betrayal", "Bitterness", "Bliss", "Boredom", "Bravery", "Calm", "Chaos", "Charity", "Comfort",
        "Compassion", "Confusion", "Courage", "Cruelty", "Curiosity", "Death", "Deceit", "Defeat", "Delight", "Denial",
        "Desire", "Despair", "Destiny", "Devotion", "Dignity", "Disgrace", "Doubt", "Dread", "Dreams", "Ecstasy", "Envy",
        "Eternity", "Faith", "Fame", "Fear", "Folly", "Forgiveness", "Freedom", "Friendship", "Fury", "Glory", "Gluttony",
        "Grace", "Greed", "Grief", "Guilt", "Happiness", "Harmony", "Hate", "Hope", "Humility", "Joy", "Justice",
        "Kindness", "Knowledge", "Loneliness", "Longing", "Loss", "Love", "Loyalty", "Lust", "Madness", "Malice", "Memory",
        "Mercy", "Misery", "Mourning", "Mystery", "Nostalgia", "Obsession", "Pain", "Panic", "Passion", "Patience", "Peace",
        "Pity", "Pleasure", "Power", "Pride", "Rage", "Regret", "Remorse", "Revenge", "Sadness", "Salvation", "Secrecy",
        "Self-Control", "Serenity", "Shame", "Silence", "Sin", "Solitude", "Sorrow", "Spite", "Strength", "Suffering",
        "Surrender", "Temptation", "Terror", "Time", "Tomorrow", "Uncertainty", "Vanity", "Victory", "Virtue", "War",
        "Weakness", "Wonder", "Yesterday", "Youth",
    ];
}
