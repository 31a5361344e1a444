/*
 * Checks the registrations of GameBoot.Configure from two directions. Reflection finds the game's
 * static Register methods that take only an engine, and the theory runs each one alone on a bare
 * engine, notes what it added, then expects the same in a full GameSession. The last test goes the
 * other way: it gathers screen numbers and template paths from constants and XML data and expects
 * the session to know each of them. The method names travel as "Type.Method" strings and are
 * resolved again inside the theory.
 */
using System.Globalization;
using System.Reflection;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Tests.content;

/// <summary>GameBoot.Configure registers every screen and template the game has a builder for or loads by name.</summary>
public class RegistrationTests
{
    private static readonly Assembly Game = typeof(GameBoot).Assembly;

    /// <summary>Every static Register… method of the game that takes an engine, except Configure, which calls them.</summary>
    public static TheoryData<string> RegisteringMethods()
    {
        var data = new TheoryData<string>();
        foreach (var m in RegisteringMethodInfos()) data.Add(m.DeclaringType!.Name + "." + m.Name);
        return data;
    }

    /// <summary>
    /// Configure is left out by the name filter alone, as it doesn't start with "Register". The
    /// list pattern demands exactly one parameter, of type Engine itself, and the ordinal sort
    /// gives the theory rows a fixed order.
    /// </summary>
    private static IEnumerable<MethodInfo> RegisteringMethodInfos() =>
        Game.GetTypes()
            .SelectMany(t => t.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(m => m.Name.StartsWith("Register", StringComparison.Ordinal)
                && m.GetParameters() is [{ ParameterType: var p }] && p == typeof(Engine))
            .OrderBy(m => m.DeclaringType!.Name + "." + m.Name, StringComparer.Ordinal);

    [Fact]
    public void The_registering_methods_are_found()
    {
        // Guards the reflection below: if it found nothing, the theory would pass without checking anything.
        var names = RegisteringMethodInfos().Select(m => m.DeclaringType!.Name).ToList();
        Assert.Contains("FrontEndBoot", names);
        Assert.Contains("EnemyBoot", names);
        Assert.Contains("SceneryTemplates", names);
    }

    [Theory]
    [MemberData(nameof(RegisteringMethods))]
    public void Configure_makes_every_registration_of(string method)
    {
        // Single throws when two types of the same short name both declare the method, so such a
        // clash fails here instead of testing just one of them.
        var info = RegisteringMethodInfos().Single(m => m.DeclaringType!.Name + "." + m.Name == method);
        string[] templates;
        Dictionary<int, MethodInfo> screens;
        // Only this one method is invoked on the bare engine. Both results are copied into
        // collections before the session is disposed, because they are compared after the block.
        using (var bare = new HeadlessSession(assetsRoot: Assets.FindRoot()))
        {
            info.Invoke(null, [bare.Engine]);
            templates = [.. bare.Engine.Assets.TemplatePaths];
            // Screens whose builder is declared in another assembly are dropped, so they neither
            // count as the method's work nor get compared below.
            screens = bare.Engine.Screens.RegisteredScreens
                .Select(n => (n, m: bare.Engine.Screens.BuilderOf(n)!.Method))
                .Where(x => x.m.DeclaringType?.Assembly == Game)
                .ToDictionary(x => x.n, x => x.m);
        }
        Assert.True(templates.Length + screens.Count > 0, method + " registers nothing");

        using var s = new GameSession();
        Assert.All(templates, path => Assert.True(s.Engine.Assets.HasTemplate(path), path + " is not registered by Configure"));
        // The builders are compared by MethodInfo, since the delegates come from two separate
        // sessions.
        foreach (var (screen, builder) in screens)
            Assert.Equal(builder, s.Engine.Screens.BuilderOf(screen)?.Method);
    }

    [Fact]
    public void Every_screen_and_template_the_game_loads_by_name_is_registered()
    {
        using var s = new GameSession();
        var screenNumbers = typeof(GameSetting).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.Name.StartsWith("level_", StringComparison.Ordinal))
            .Select(f => (int)f.GetRawConstantValue()!).ToHashSet();
        // The four screens of the game's flow at least; a new screen adds its number beside them.
        Assert.Superset(new HashSet<int>([0, 1, 2, 3]), screenNumbers);
        foreach (var n in screenNumbers)
            Assert.True(s.Engine.Screens.BuilderOf(n)?.Method.DeclaringType?.Assembly == Game, "screen " + n + " has no builder of the game");

        var paths = new SortedSet<string>(StringComparer.Ordinal);
        // IsLiteral keeps constants only; a static readonly path is not picked up by this scan.
        foreach (var f in Game.GetTypes().SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)))
            if (f.IsLiteral && f.GetRawConstantValue() is string v && v.StartsWith("Prefabs/", StringComparison.Ordinal)) paths.Add(v);
        // An enemyId is used as the template path as it stands, while the level0 object names
        // below get "Prefabs/" in front. The two Contains checks show that both forms were really
        // collected.
        for (var level = 0; level <= 12; level++)
            foreach (var e in XmlManager.GetXml("EnemyList", "/Infos/level" + level.ToString(CultureInfo.InvariantCulture) + "/Info"))
                paths.Add(e.GetAttribute("enemyId"));
        foreach (var e in XmlManager.GetXmlDoc("level0").SelectNodes("/GameObjects/GameObject")!.Cast<System.Xml.XmlElement>())
            paths.Add("Prefabs/" + e.GetAttribute("name"));
        Assert.Contains("Prefabs/Hero", paths);
        Assert.Contains("2005", paths);
        Assert.All(paths, path => Assert.True(s.Engine.Assets.HasTemplate(path), path + " is not registered"));
    }
}
