/*
 * Turns the command line into a set of capture settings. `Parse` starts from the field defaults
 * and applies the options from left to right, so a repeated single-value option keeps its last
 * value, while `--seed` and `--shot` add to lists. An unknown option, or one lacking its value,
 * throws `ArgumentException`.
 */
using System.Globalization;

namespace LanternStreet.Capture;

internal sealed class CaptureOptions
{
    public string Scene = "game";
    public int StartScreen;
    public int Width = 1280, Height = 720;
    public int Frames = 120;
    public string? ScriptFile;
    public string? DataFolder;
    public bool FreshData;
    public double SoakMinutes;
    public int SoakSeed = 1;
    public readonly List<string> SeedFolders = [];
    public readonly List<(long Frame, string File)> Shots = [];
    public readonly Dictionary<long, List<string>> ShotsByFrame = [];

    public static CaptureOptions Parse(string[] args)
    {
        var o = new CaptureOptions();
        for (var i = 0; i < args.Length; i++)
        {
            // Moves `i` onto the value, so the loop does not read it as an option. On failure `i`
            // has not moved, and the message names the option itself.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--scene": o.Scene = Next(); break;
                case "--screen": o.StartScreen = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--size":
                    var wh = Next().Split('x');
                    o.Width = int.Parse(wh[0], CultureInfo.InvariantCulture);
                    o.Height = int.Parse(wh[1], CultureInfo.InvariantCulture);
                    break;
                case "--frames": o.Frames = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--script": o.ScriptFile = Next(); break;
                case "--data": o.DataFolder = Next(); break;
                case "--fresh-data": o.DataFolder = Next(); o.FreshData = true; break;
                // Takes a folder, not a number; the numeric seed is `--soak-seed`.
                case "--seed": o.SeedFolders.Add(Next()); break;
                case "--soak": o.SoakMinutes = double.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--soak-seed": o.SoakSeed = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--shot":
                    var s = Next();
                    // Splits at the first `=`, so the file name may hold more: `120=a=b.png` means
                    // frame 120 and file `a=b.png`.
                    var eq = s.IndexOf('=', StringComparison.Ordinal);
                    o.Shots.Add((long.Parse(s[..eq], CultureInfo.InvariantCulture), s[(eq + 1)..]));
                    break;
                default: throw new ArgumentException($"unknown option {args[i]}");
            }
        }
        return o;
    }
}
