/*
 * Renders two pieces by mixing one short instrument sound per note into a single long track. Notes
 * turns a written bar into notes with a starting beat and a length, and each piece multiplies
 * these by its own beat in seconds to place the sound. Whatever rings past the end of the track
 * wraps into the opening, because Add works that way.
 */
using static Coilwalker.Content.Sounds.Instruments;

namespace Coilwalker.Content.Sounds;

/// <summary>The game's music. A bar is written as its notes, one to a beat; "-" holds a note and "." is a rest.</summary>
internal static class Tunes
{
    private const float WaltzBeat = 0.72f;

    /// <summary>
    /// Six notes fill the three beats of a bar, half a beat each. A chord named in the verse or
    /// refrain must have an entry here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, string> BrokenChords = new()
    {
        ["Dm"] = "D3 A3 D4 F4 D4 A3",
        ["F"] = "F2 C3 A3 C4 A3 F3",
        ["C"] = "C3 G3 C4 E4 C4 G3",
        ["G"] = "G2 D3 G3 B3 G3 D3",
        ["Am"] = "A2 E3 A3 C4 A3 E3",
    };

    private static readonly (string Chord, string Melody)[] Verse =
    [
        ("Dm", "A4 - D5"), ("Dm", "E5 F5 E5"), ("C", "G5 - E5"), ("G", "D5 - B4"),
        ("F", "C5 - A4"), ("C", "G4 C5 E5"), ("Am", "E5 - C5"), ("Dm", "D5 - -"),
    ];

    private static readonly (string Chord, string Melody)[] Refrain =
    [
        ("F", "F5 - A5"), ("C", "G5 - E5"), ("Dm", "F5 E5 D5"), ("Am", "E5 - A4"),
        ("F", "A4 C5 F5"), ("G", "D5 B4 G4"), ("Am", "A4 C5 E5"), ("Dm", "D5 - -"),
    ];

    /// <summary>
    /// Each phrase has 16 marks. The track is 17 beats long, so the last note, held from beat 12 to
    /// 15, has room to end before it would wrap.
    /// </summary>
    private static readonly string[] PolkaPhrases =
    [
        "G4 B4 D5 B4 C5 E5 D5 - C5 A4 F#4 A4 G4 - - .",
        "D5 D5 E5 D5 B4 - G4 - A4 B4 C5 A4 D5 - - .",
        "B4 C5 D5 G5 E5 C5 A4 - F#4 A4 D5 C5 G4 - - .",
    ];

    /// <summary>A slow waltz: the guitar has the tune first, then hands it to a pipe, and rests before it repeats.</summary>
    public static Track ValleyWaltz(Dice dice)
    {
        (string Chord, string Melody)[] bars = [.. Verse, .. Refrain, .. Verse, .. Refrain, ("Dm", ". . ."), ("C", ". . .")];
        var waltz = new Track(bars.Length * 3 * WaltzBeat);
        // Each string note is plucked once and then mixed in many times. This works because Add
        // only reads the other track; shaping a kept one in place would change its later uses.
        Dictionary<string, Track> strings = [];
        foreach ((int bar, (string chord, string melody)) in bars.Index())
        {
            float start = bar * 3 * WaltzBeat;
            foreach ((int half, string note) in BrokenChords[chord].Split(' ').Index())
                waltz.Add(Plucked(note), start + half * WaltzBeat / 2 + dice.Between(0, 0.015f), half == 0 ? 0.5f : dice.Between(0.18f, 0.26f));

            // The first 16 bars are plucked and the repeat is piped. The two closing bars hold
            // only rests, so there the chords play alone.
            bool isPiped = bar >= Verse.Length + Refrain.Length;
            foreach ((string note, int beat, int beats) in Notes(melody))
            {
                Track sound = isPiped ? Pipe(Hertz(note), beats * WaltzBeat + 0.08f, dice) : Plucked(note);
                waltz.Add(sound, start + beat * WaltzBeat, isPiped ? 0.2f : 0.5f);
            }
        }

        return waltz;

        Track Plucked(string note) => strings.TryGetValue(note, out Track? sound) ? sound : strings[note] = Pluck(Hertz(note), 2.6f);
    }

    public static Track Polka(int phrase)
    {
        const float Beat = 0.22f;
        var polka = new Track(17 * Beat);
        foreach ((string note, int beat, int beats) in Notes(PolkaPhrases[phrase]))
            polka.Add(Reeds(Hertz(note), beats * Beat), beat * Beat);
        foreach ((string note, int beat, _) in Notes("G2 G3 D3 G3 C3 G3 G2 G3 D3 A3 D3 A3 G2"))
            polka.Add(Reeds(Hertz(note), 0.6f * Beat), beat * Beat, 0.6f);
        return polka;
    }

    /// <summary>
    /// Counts the "-" marks straight after a note into its length: "A4 - D5" gives A4 at beat 0 for
    /// 2 beats and D5 at beat 2 for 1. A "-" that opens a bar yields nothing, so a note cannot be
    /// held across bars.
    /// </summary>
    private static IEnumerable<(string Note, int Beat, int Beats)> Notes(string bar)
    {
        string[] marks = bar.Split(' ');
        return from mark in marks.Index()
               where mark.Item is not ("-" or ".")
               select (mark.Item, mark.Index, 1 + marks.Skip(mark.Index + 1).TakeWhile(next => next == "-").Count());
    }
}
