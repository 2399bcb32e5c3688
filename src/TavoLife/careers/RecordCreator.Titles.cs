/*
 * Supplies the words that RandomRecord joins, with a blank between them, into a record title. One
 * draw out of nine picks the pattern: names1 with names2, names3 with names3b and names4, names5
 * with names6, and names7 with names8 take two draws each, names9 with names10 the last one. Each
 * word is then picked by an even draw over its table's length, so repeating an entry raises its
 * odds, and a table must keep at least one entry. Nothing recases or trims the words. The longest
 * title possible now has 35 characters, within the title box's limit of 40.
 */
namespace TavoLife.Careers;

// The word tables random record titles are built from. Empty entries are kept on purpose: they
// leave a title with one part and its joining blank.
public sealed partial class RecordCreator
{
    /// <summary>
    /// First half of the pattern for draws 0 and 1; names2 follows it. Entries are noun phrases
    /// that must read well alone as well as before "For ..." or "Of ...", since names2 can add no
    /// words. "Road Trip" with "Of Second Chances" gives "Road Trip Of Second Chances".
    /// </summary>
    public static readonly string[] names1 =
    [
        "A Way", "A Day", "Agent", "Angel", "Best Day", "Crossroad", "Heart", "Melody", "Sweet Child", "The Scent",
        "World", "Yearning", "A Night", "A Song", "A Kiss", "A Letter", "A Prayer", "A Dream", "Anthem", "Autumn",
        "Ballad", "Beacon", "Blue Hour", "Boulevard", "Bridge", "Candle", "Carousel", "Champion", "Chorus", "Daydream",
        "Diary", "Echo", "Ember", "Empire", "Evening", "Fairytale", "Faith", "Flame", "Garden", "Ghost", "Harbour",
        "Harmony", "Heartbeat", "Highway", "Hymn", "Island", "Journey", "Lantern", "Legend", "Lullaby", "Memory",
        "Midsummer", "Mirror", "Monument", "Moonlight", "Morning", "Night Train", "Ocean", "Paradise", "Picture",
        "Postcard", "Promise", "Queen", "Rain", "Requiem", "River", "Road Trip", "Rose", "Secret Garden", "Serenade",
        "Shadow", "Silhouette", "Skyline", "Song", "Spark", "Spring", "Starlight", "Storm", "Summer", "Sunrise",
        "Sunset", "Symphony", "Tale", "Thunder", "Tide", "Traveller", "Twilight", "Valley", "Voyage", "Waltz",
        "Whisper", "Wildfire", "Wings", "Winter", "Wish", "Young Heart", "Last Dance", "First Light", "Harvest Moon",
        "Daylight",
    ];

    /// <summary>
    /// Second half after names1. Entries carry their own "For" or "Of", because the join adds only
    /// a blank. The four equal entries at the head are weights: 4 of the 99 draws, about one in 25,
    /// leave the names1 phrase on its own, and removing one makes such short titles rarer. The
    /// longest entries have 20 characters, which with "Secret Garden" makes 34.
    /// </summary>
    public static readonly string[] names2 =
    [
        "", "", "", "", "For A Girl Like You", "For The Road", "For You And I", "For The Lonely", "For The Weekend",
        "For My Mother", "For The Brave", "For Old Times", "For The Dreamers", "For Tonight", "For The Last Time",
        "For A Friend", "For The Summer", "For Nobody Else", "For The Broken", "For My Baby", "For A Stranger",
        "For The Young", "For Everyone", "For The Long Night", "For Better Days", "For The Ones We Lost", "For A While",
        "Of A Bad Romance", "Of Fireworks", "Of My Heart", "Of The Good Life", "Of Your Smile", "Of The City",
        "Of Summer", "Of The Sea", "Of Broken Glass", "Of The Night", "Of Your Love", "Of The Stars", "Of Tomorrow",
        "Of Yesterday", "Of Gold", "Of The Heartland", "Of The North", "Of The South", "Of Silence", "Of Thunder",
        "Of Neon Lights", "Of Paper Hearts", "Of Second Chances", "Of The Open Road", "Of A Lifetime", "Of The Morning",
        "Of Rain", "Of Roses", "Of The Wild", "Of My Dreams", "Of The Moon", "Of Little Things", "Of The Wind",
        "Of The Heart", "Of The Valley", "Of Home", "Of Hope", "Of The River", "Of Sweet Surrender",
        "Of A Thousand Nights", "Of Her Eyes", "Of His Voice", "Of The Dance Floor", "Of Stolen Kisses", "Of Lost Love",
        "Of Golden Days", "Of The Crowd", "Of The Ocean", "Of Wonder", "Of The Fire", "Of The Old Days",
        "Of Sunday Mornings", "Of A Broken Heart", "Of Our Youth", "Of Falling Leaves", "Of The Snow", "Of Glory",
        "Of The Highway", "Of The Radio", "Of Velvet Skies", "Of The Weekend", "Of Last Summer", "Of The Garden",
        "Of The Lighthouse", "Of Midnight", "Of The Sun", "Of Forever", "Of The Harbour", "Of Cherry Wine",
        "Of The Storm", "Of Our Song", "Of The Journey",
    ];

    /// <summary>
    /// Opens the three-word pattern for draws 2 and 3. An entry has to lead into a possessive and a
    /// noun, so verbs bring their preposition with them: "Waiting For" + "Her" + "Smile" reads
    /// "Waiting For Her Smile", where a bare "Waiting" would not.
    /// </summary>
    public static readonly string[] names3 =
    [
        "Admiring", "Amused By", "Belong To", "Dream Of", "Open Up To", "Search For", "Warmth Of", "With", "Without",
        "Dancing With", "Waiting For", "Lost In", "Falling For", "Thinking Of", "Running To", "Living For", "Holding",
        "Chasing", "Missing", "Finding", "Longing For", "Calling", "Singing To", "Trusting", "Remembering", "Leaving",
        "Fighting For", "Praying For", "Reaching For", "Believing In", "Crying For", "Wishing For", "Kissing", "Loving",
        "Needing", "Follow", "Break", "Save", "Guard", "Touch", "Light Up", "Back To", "Beyond", "Inside", "Under",
        "Far From", "Close To",
    ];

    /// <summary>
    /// The middle word between names3 and names4. "My" stands twice to weight it: it comes up in 2
    /// of 5 draws, the other three words in 1 of 5 each, so dropping the repeat would change the
    /// odds to one in four.
    /// </summary>
    public static readonly string[] names3b =
    [
        "My", "My", "His", "Her", "Your",
    ];

    /// <summary>
    /// Closes the pattern begun by names3 and names3b. The entries have no article because the
    /// possessive before them takes its place: "Lost In Your Eyes". Singular and plural both fit,
    /// as nothing in the pattern has to agree with them.
    /// </summary>
    public static readonly string[] names4 =
    [
        "Affection", "Arms", "Best Friend", "Hometown", "Inner Fire", "Own Way", "Sunshine", "Tears", "World", "Heart",
        "Soul", "Eyes", "Smile", "Voice", "Shadow", "Dreams", "Secret", "Promise", "Song", "Memory", "Kiss", "Embrace",
        "Lips", "Love", "Fears", "Hopes", "Wings", "Name", "Light", "Story", "Garden", "Home", "Door", "Window", "Star",
        "Sky", "Room", "Island", "Letter", "Lullaby", "Guitar", "Heartbeat", "Laughter", "Silence", "Summer", "Courage",
        "Past",
    ];

    /// <summary>
    /// First word of the shortest pattern, for draws 4 and 5, set before a names6 noun: "Midnight"
    /// + "Fever" gives "Midnight Fever". The two draws are independent, so a word present in both
    /// tables can meet itself; "Crazy" is one, and "Crazy Crazy" is a possible title.
    /// </summary>
    public static readonly string[] names5 =
    [
        "Beautiful", "Best", "Birthday", "Brave", "Broken", "Crazy", "Dance", "Diamond", "Easy", "Fame", "Fantastic",
        "Female", "First", "Free", "Golden", "Good", "Goodbye", "Hard", "Home", "Last", "Lazy", "Light", "Love",
        "Magic", "Male", "Man", "Midnight", "More", "No", "Pretty", "Sleep", "Stop", "Super", "Sure", "Sweet", "Time",
        "Whatever", "Woman",
    ];

    /// <summary>
    /// Second word after names5. Its 32 entries with the 38 there make 1,216 pairs, each equally
    /// likely once this pattern is chosen.
    /// </summary>
    public static readonly string[] names6 =
    [
        "Chance", "Chances", "Circus", "Crazy", "Dreams", "Feeling", "Fever", "Fireworks", "Forever", "Game", "Games",
        "Heart", "Kisses", "Life", "Machine", "Memories", "Mind", "Money", "Moves", "Obsession", "Power", "Promises",
        "Romance", "Rhythm", "Secrets", "Show", "Smile", "Song", "Story", "Tales", "Tomorrow", "Tonight",
    ];

    /// <summary>
    /// The form of address before a names8 line, for draws 6 and 7. The comma belongs to the entry,
    /// since the join puts in only a blank: "Honey," + "Stay With Me". An entry added without its
    /// comma would run into the line. Two of the eight draws add no address, so one title in four
    /// of this pattern is the names8 line alone.
    /// </summary>
    public static readonly string[] names7 =
    [
        "", "", "Baby,", "Honey,", "Sweetie,", "Babe,", "Darling,", "Dear Idiot,",
    ];

    /// <summary>
    /// The line that follows names7, and the whole wording when no address is drawn, so each entry
    /// must stand by itself and begin with a capital. "Come With Me" and "You're My World" are
    /// listed twice and so are twice as likely as the others.
    /// </summary>
    public static readonly string[] names8 =
    [
        "Come Back", "I Love You", "Let's Start This Party", "Love Me Like I Love You", "Remember Yesterday?",
        "Take My Breath Away", "Without You", "Come With Me", "You're My World", "Come With Me", "You're My World",
        "Stay With Me", "Don't Let Go", "Hold Me Tight", "I Miss You", "Call Me Tonight", "Kiss Me Slowly",
        "Dance With Me", "Never Leave Me", "Be Mine", "Let Me Go", "Tell Me Why", "Say You Will", "I'm Sorry",
        "Forgive Me", "Wait For Me", "Don't Cry", "I Need You Now", "Show Me The Way", "Take Me Home",
        "Run Away With Me", "Light Up The Night", "Don't Stop", "Meet Me At Midnight", "You Broke My Heart",
        "Sing It Loud", "Let's Dance", "Look At Me", "Trust Me", "Follow Me", "Hold On", "We Belong Together",
        "Never Say Goodbye", "I Can't Sleep", "You Make Me Smile", "Lean On Me", "Let's Go Crazy", "Turn It Up",
        "Be My Valentine", "I Found You", "Don't Look Back", "Talk To Me", "Save Me", "Wake Me Up",
        "Take A Chance On Me", "Come Home", "I Will Wait", "Just Say Yes", "Walk With Me", "Catch Me", "You And Me",
        "Forever Young", "Don't Break My Heart", "Breathe With Me", "Love Me Tender", "Stay Tonight", "I Want You Back",
        "Give Me A Sign", "Open Your Heart", "Marry Me", "Let It Rain", "Tonight We Fly", "Make It Last", "Never Again",
        "One More Time", "Shine On", "I'm Coming Home", "Kiss The Rain", "Are You There?", "Where Did You Go?",
        "Please Don't Go", "Carry Me", "Rescue Me",
    ];

    public static readonly string[] names9 =
    [
        "", "", "", "", "I think", "I Love", "She Loves", "He Loves", "He thinks", "She Thinks", "I know", "He knows",
        "She knows", "I hope", "He Hopes", "She Hopes", "I heard", "He heard", "She heard", "I said", "He said",
        "She said",
    ];

    /// <summary>
    /// The clause after names9. Each entry is a full sentence with its own subject, so it works
    /// both after "She said" and alone; a bare noun would fit neither.
    /// </summary>
    public static readonly string[] names10 =
    [
        "I Like You", "She's Crazy", "I'm In Love With You", "We Like To Party", "I'm A Troublemaker",
        "They Can't Hold Us Down", "He Knows", "You're The One", "It's Over", "We Can Dance", "She's Gone",
        "He's Lying", "You're Beautiful", "It's Raining", "We're Young", "I'm Falling", "She Said Yes", "We'll Be Fine",
        "It Was You", "You Lied", "They Don't Know", "I'm Still Here", "We Got This", "She's The One",
        "He's Coming Home", "I Can Fly", "You Can't Stop Me", "It's Our Time", "I'm Not Sorry", "We Belong",
        "She Loves Me", "He Loves Her", "I Need A Break", "You Should Stay", "Love Is Blind", "It's Summer",
        "We Never Sleep", "I'm Ready", "You Are Mine", "They Were Right", "We Won't Stop", "I Was Wrong",
        "She Dances Alone", "He Plays Guitar", "You Make It Rain", "I Want More", "It's All Good", "We Are Golden",
        "You Never Call", "I Miss The Old Days", "She's On Fire", "We Run This Town", "I'm Not Alone", "You Found Me",
        "It Feels Right", "They Call Me Crazy", "I Feel Alive", "Nobody Knows", "We Are Home",
    ];
}
