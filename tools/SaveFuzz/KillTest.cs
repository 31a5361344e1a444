/*
 * Run and SaveLoop are the two sides of one test and live in different processes. Run starts the
 * same program again with --save-loop and a temporary folder, waits for the child's line "saving",
 * sleeps a random time and kills it. It then parses both files and opens and closes the save
 * folder itself. The folder is kept from one kill to the next, so each child starts on what the
 * previous round left behind.
 */
using System.Diagnostics;
using System.Globalization;
using System.Xml;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.SaveFuzz;

/// <summary>
/// Kills a saving game at random moments: a child process saves the knapsack and the purse in a loop
/// (every save stamps one generation number into every record), and is killed with SIGKILL. After each
/// kill every data file must read whole and hold one generation only, and the next start must leave no
/// temporary file behind.
/// </summary>
public static class KillTest
{
    /// <summary>The child: saves forever into the folder.</summary>
    public static int SaveLoop(string folder)
    {
        using var engine = new Engine(new HeadlessPlatform(1f / 60f), Progress.AssetsRoot());
        Log.ToStandardError = false;
        DataFolder.Override(folder);
        SaveFolder.Open();
        XmlManager.GetXml("KnapsackInfo", "/Infos/grid");
        XmlManager.GetXml("HeroInfo", "/Infos/Info");
        Console.WriteLine("saving");
        // The parent blocks in ReadLine until this line arrives, and its random delay starts
        // there. Both files have been read once by then, so no kill falls into the start-up.
        Console.Out.Flush();
        // Only the kill ends this loop. Numbering starts at 1 because Run counts a file as a
        // finished save only when its number is above 0.
        for (var generation = 1; ; generation++)
        {
            var g = generation.ToString(CultureInfo.InvariantCulture);
            XmlManager.Edit("KnapsackInfo", doc =>
            {
                foreach (XmlElement e in doc.SelectNodes("/Infos/grid")!) e.SetAttribute("count", g);
            });
            XmlManager.SetXml("HeroInfo", "/Infos/Info", "money", g);
        }
    }

    public static int Run(int kills, int seed)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("ls-kill-").FullName;
        var self = Environment.ProcessPath!;
        var dll = typeof(KillTest).Assembly.Location;
        int torn = 0, mixed = 0, tempsAfterKill = 0, tempsAfterStart = 0, saved = 0;
        using var engine = new Engine(new HeadlessPlatform(1f / 60f), Progress.AssetsRoot());
        Log.ToStandardError = false;
        for (var k = 0; k < kills; k++)
        {
            var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
            // When the running executable is the dotnet host, it needs the assembly as its first
            // argument; an executable named SaveFuzz takes the options directly.
            if (!self.EndsWith("SaveFuzz", StringComparison.Ordinal)) start.ArgumentList.Add(dll);
            start.ArgumentList.Add("--save-loop");
            start.ArgumentList.Add(folder);
            using var child = Process.Start(start)!;
            if (child.StandardOutput.ReadLine() != "saving") throw new InvalidOperationException("the saving child did not start");
            // Waits 0 to 59 ms. The seed fixes these delays, but not how far the child gets in
            // them.
            Thread.Sleep(random.Next(0, 60));
            child.Kill();
            child.WaitForExit();

            tempsAfterKill += Directory.GetFiles(folder, "*.tmp").Length;
            foreach (var (name, path) in new[] { ("KnapsackInfo", "/Infos/grid"), ("HeroInfo", "/Infos/Info") })
            {
                var file = Path.Combine(folder, name + ".xml");
                var doc = new XmlDocument();
                // A missing file lands here too, since FileNotFoundException is an IOException,
                // and counts as torn.
                try { doc.Load(file); }
                catch (Exception e) when (e is XmlException or IOException)
                {
                    torn++;
                    Console.WriteLine($"kill {k}: {name}.xml torn: {e.Message}");
                    continue;
                }
                var attribute = name == "HeroInfo" ? "money" : "count";
                var generations = doc.SelectNodes(path)!.Cast<XmlElement>().Select(e => e.GetAttribute(attribute)).Distinct().ToList();
                // Values 7, 7, 8 leave two distinct generations; a file without records leaves
                // none. Both count as mixed.
                if (generations.Count != 1)
                {
                    mixed++;
                    Console.WriteLine($"kill {k}: {name}.xml mixes generations {string.Join(",", generations)}");
                }
                else if (int.TryParse(generations[0], out var gen) && gen > 0) saved++;
            }
            // The next start, as the game does it.
            DataFolder.Override(folder);
            SaveFolder.Open();
            SaveFolder.Close();
            Log.Close();
            tempsAfterStart += Directory.GetFiles(folder, "*.tmp").Length;
        }
        Directory.Delete(folder, true);
        Console.WriteLine($"kills {kills}: torn files {torn}, mixed files {mixed}, files holding a finished save {saved} of {2 * kills}, " +
                          $"temporary files left by the kills {tempsAfterKill}, left after the next start {tempsAfterStart}");
        // Temporary files found straight after a kill are only reported; those that survive the
        // next start fail the run.
        return torn + mixed + tempsAfterStart == 0 ? 0 : 1;
    }
}
