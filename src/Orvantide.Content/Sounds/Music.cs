/*
 * Defines the game's songs as data and hands out their clips. Each Song gets its settings, two
 * instruments, a verse and a bridge, and Clip turns it into a SoundClip. The initialisers run once
 * for the class, so callers share the same clips and arrays. Map picks from Maps by number and
 * wraps round: with four songs, map 5 gets (5 - 1) % 4 = 0, the town music again. The order of
 * Maps therefore decides which map plays what, and adding a song changes the choice from map 5 on.
 * Map 0 would give index -1 and throw.
 */
using static Orvantide.Content.Sounds.Grooves;
using static Orvantide.Content.Sounds.Instruments;
using static Orvantide.Content.Sounds.Pitches;

namespace Orvantide.Content.Sounds;

/// <summary>The game's music: stereo loops of up to about a minute, each made on a worker thread when first played.</summary>
public static class Music
{
    /// <summary>
    /// A verse or bridge pairs eight digits with eight groups of eight characters, parted by
    /// spaces. The other songs keep to this shape too, and the compiler cannot check it, so count
    /// the characters after changing a tune. The order of the two instruments matters and is just
    /// as easy to miss: Flute is second here but first in the jungle music, and both compile.
    /// </summary>
    public static SoundClip Menu { get; } =
        new Song(
            "Menu music",
            116,
            67,
            Major,
            Jungle,
            Marimba,
            Flute,
            Verse: new("14151451", "1.35-.35 6.8.6-4. 5.35-.31 2--.e.g. 1.35-.58 8.6.4-68 9.7.5-27 8---...."),
            Bridge: new("64156425", "6--78-6- 8--64-6- 5--31-35 7--52--. 6--78-A- 8--98-6- 6-4-2-46 5---7-9-")
        ).Clip();

    /// <summary>
    /// Differs from Menu only in its arguments. The numbers and instruments are passed by position,
    /// so compare them with another song before changing one; only Verse and Bridge are named.
    /// </summary>
    public static SoundClip Puzzle { get; } =
        new Song(
            "Puzzle music",
            92,
            72,
            Major,
            Daydream,
            Bells,
            Flute,
            Verse: new("16451641", "3-5-8--. 6-3-1--. 4-6-8-6- 5---2--. 3-5-8-9- 8-6-3--. 4-6-4-2- 1---...."),
            Bridge: new("43214325", "6--54-1- 5--3g--. 4--32-f- 1-3-5--. 6--78-6- 7--53-5- 6-4-2-4- 5---2--.")
        ).Clip();

    /// <summary>The tunes that the free-roam maps share; see <see cref="Map"/>.</summary>
    public static SoundClip[] Maps { get; } =
    [
        new Song(
            "Town music",
            126,
            65,
            Major,
            Strut,
            Reed,
            Marimba,
            Verse: new("11451451", "5.565.3. 1.3.5--. 6.686.4. 5.2.g--. 5.565.8. 8.6.4-6. 5.7.9.7. 8-5.1-.."),
            Bridge: new("44116255", "8.8.6.46 8.9.8-6. 5.5.3.13 5.6.5-3. 6.8.A.8. 9.6.4.6. 7.5.7.9. 5-..567.")
        ).Clip(),
        new Song(
            "Beach music",
            112,
            69,
            Major,
            Island,
            SteelPan,
            Flute,
            Verse: new("14511451", "3.35.53. 4.46.64. 2.25.57. 8-.5.3.. 3.35.58. 8.86.46. 5.52.g2. 1-.1.1.."),
            Bridge: new("41514125", "8--6-46- 5--3-13- 2--5-79- 8---5--. 8--6-89- A--8-53- 4--6-42- 5---..e.")
        ).Clip(),
        new Song(
            "Jungle music",
            122,
            62,
            Mixolydian,
            Jungle,
            Flute,
            SteelPan,
            Verse: new("17411741", "8-58-5A- 9-79-74. 8-68-646 5---3-5. 8-58-AC- B-9-7-9. 8-6-4-68 8----..."),
            Bridge: new("44114477", "6.68.64. 6.8.B-8. A.A8.53. 5.8.A--. B.B8.68. B.C.B-8. 9.7.4.79 B.9.7-..")
        ).Clip(),
        new Song(
            "Rampage music",
            134,
            64,
            Dorian,
            Strut,
            Brass,
            Reed,
            Verse: new("11441741", "1.13-15. 5.43-1.. 4.46-48. 8.64-6.. 5.58-53. 7.74-24. 6-4-6.8. 8-5.1-.."),
            Bridge: new("37413745", "7--5-35- 9--7-47- 8--6-46- 5---3-5- A--7-57- 9--B-97- 8-6-4-68 9-7-5-2.")
        ).Clip(),
    ];

    /// <summary>
    /// Callers index this array themselves, from 0, while the names count from 1: Battle[0] is
    /// "Battle music 1". No method wraps the index as Map does for Maps, so it has to stay below
    /// Battle.Length. Add new songs at the end, or the names and positions no longer agree.
    /// </summary>
    public static SoundClip[] Battle { get; } =
    [
        new Song(
            "Battle music 1",
            140,
            62,
            Minor,
            Charge,
            Brass,
            Flute,
            Verse: new("11671167", "1--15--. 5-435-8- 8--6--3- 4--2--g- 1--15--. 5-78A-8- A--8--6- 7---9--."),
            Bridge: new("63746377", "8--98-6- 7--5--3- 7--87-9- 8---6--. 8--9A-8- A--7--5- 7-9-B-9- 7-------")
        ).Clip(),
        new Song(
            "Battle music 2",
            132,
            64,
            Minor,
            Gallop,
            Brass,
            Reed,
            Verse: new("17671751", "5-.58-5- 4-.47-4- 3-.36-8- 7--4--2- 5-.58-A- 9-.97-4- 5-7-9-7- 8-----.."),
            Bridge: new("44116655", "4-68-64- 8-6-B--. A-85-35- 8---5--. 6-8A-86- A-8-6-8- 9--7--5- 7-9-5--.")
        ).Clip(),
        new Song(
            "Battle music 3",
            112,
            57,
            Dorian,
            WarDrums,
            Brass,
            Flute,
            Verse: new("11711341", "8--5--8- A-9-8-5- 7--4--79 8-----.. 8--5--8- A-C-A-7- B--8--6- 8-----.."),
            Bridge: new("37413755", "A--C--A- 9--B--9- 8-6-8-B- A-8-5--. A--C-BA- B--9--7- 9-7-5-7- 9-----..")
        ).Clip(),
        new Song(
            "Battle music 4",
            148,
            67,
            Minor,
            Charge,
            Reed,
            Brass,
            Verse: new("16371637", "1.13.15. 6.63.68. 7.75.35. 4-2-g-2. 1.13.58. 8.86.36. 5.7.A.7. 9-7-4-2."),
            Bridge: new("46174655", "4---6--8 8---6--3 5---3--1 2---4--7 8---6--4 6---8--A 9---7--5 5-5.5-7.")
        ).Clip(),
        new Song(
            "Battle music 5",
            128,
            65,
            Mixolydian,
            Gallop,
            Brass,
            Bells,
            Verse: new("11741171", "1-.13-5- 8--5--.. 7-.79-7- 8--6--4- 1-.13-5- 8--A--8- 9-7-4-7- 8-----.."),
            Bridge: new("64746477", "6-8-A-8- 8-6-4-6- 7-9-B-9- 8-6-8--. A-8-6-8- B-8-6-4- 4-7-9-B- 9---7--.")
        ).Clip(),
        new Song(
            "Battle music 6",
            120,
            60,
            Minor,
            WarDrums,
            Flute,
            Brass,
            Verse: new("11641651", "8.8A-85- 8.8AC--. A.A8-68- B-8-6--. 8.8A-C8- A.A8-6A- 9-7-5-79 8-----.."),
            Bridge: new("67116755", "3--6--8- 4--7--9- 8--5--35 8-----.. 6--8--A- 7--9--B- C--9--7- 5-----..")
        ).Clip(),
    ];

    /// <summary>The music of the free-roam map of that number, from 1.</summary>
    public static SoundClip Map(int number) => Maps[(number - 1) % Maps.Length];
}
