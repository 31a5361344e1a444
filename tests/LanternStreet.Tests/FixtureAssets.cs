namespace LanternStreet.Tests;

/// <summary>A throw-away assets folder holding only the default data files a test writes into it.</summary>
public sealed class FixtureAssets : IDisposable
{
    public FixtureAssets() => Directory.CreateDirectory(Path.Combine(Root, "xml"));

    public string Root { get; } = Directory.CreateTempSubdirectory("ls-assets-").FullName;

    public FixtureAssets With(string name, string xml)
    {
        File.WriteAllText(Path.Combine(Root, "xml", name + ".xml"), xml);
        return this;
    }

    public void Dispose() => Directory.Delete(Root, true);
}
