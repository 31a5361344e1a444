namespace LanternStreet.ArtGen.Sound;

/// <summary>
/// The text the songs are written in. A melody is tokens separated by spaces, one token a step:
/// a note ("a4", "c#5", "bb3"), "-" to hold the previous note, "." for silence; "|" marks bars for the reader.
/// </summary>
public static class Notation
{
    public readonly record struct Note(int Step, int Length, int Midi);

    public static int Midi(string name)
    {
        int[] semitones = [9, 11, 0, 2, 4, 5, 7];
        var pc = semitones[char.ToLowerInvariant(name[0]) - 'a'];
        var i = 1;
        if (i < name.Length && name[i] == '#') { pc++; i++; }
        else if (i < name.Length && name[i] == 'b') { pc--; i++; }
        var octave = int.Parse(name[i..], System.Globalization.CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + pc;
    }

    public static List<Note> Melody(string text)
    {
        var notes = new List<Note>();
        var step = 0;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            if (token == "-")
            {
                if (notes.Count > 0 && notes[^1].Step + notes[^1].Length == step)
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + 1 };
            }
            else if (token != ".")
            {
                notes.Add(new Note(step, 1, Midi(token)));
            }
            step++;
        }
        return notes;
    }

    /// <summary>A chord written as note names separated by spaces, e.g. "a3 c4 e4".</summary>
    public static int[] Chord(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Midi).ToArray();

    /// <summary>A drum bar: 'x' a full hit, 'o' a soft one, '.' nothing, one character a step.</summary>
    public static IEnumerable<(int Step, double Velocity)> Hits(string pattern)
    {
        var step = 0;
        foreach (var c in pattern)
        {
            if (c == ' ' || c == '|') continue;
            if (c == 'x') yield return (step, 1.0);
            else if (c == 'o') yield return (step, 0.55);
            step++;
        }
    }
}
