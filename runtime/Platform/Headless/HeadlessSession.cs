namespace LanternStreet.Runtime.Platform.Headless;

/// <summary>
/// A fresh headless engine with its own temporary data folder, seeded randomness and a quiet log; for
/// tests and benchmarks. Disposing it tears the screen down and removes the folder.
/// </summary>
public class HeadlessSession : IDisposable
{
    public HeadlessSession(float frameTime = 1f / 60f, string? assetsRoot = null, Action? screen = null)
    {
        DataDir = Directory.CreateTempSubdirectory("ls-test-").FullName;
        DataFolder.Override(DataDir);
        Log.ToStandardError = false;
        Log.ClearCaptured();
        Platform = new HeadlessPlatform(frameTime);
        Engine = new Engine(Platform, assetsRoot ?? DataDir);
        Engine.Random.Seed(1234);
        Engine.Screens.Register(0, screen ?? (() => { }));
        Engine.Start(0);
    }

    public HeadlessPlatform Platform { get; }
    public Engine Engine { get; }
    public string DataDir { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Engine.Tick();
    }

    public void Dispose()
    {
        Engine.Dispose();
        Log.Close();
        DataFolder.Override(null);
        try { Directory.Delete(DataDir, true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
