/*
 * Checks that the static fields holding a component are empty once a screen is torn down or the
 * game state is reset. Both tests find those fields by reflection over the assembly of GameState,
 * so a newly added one is covered without a change here. One loads a real screen and tears it
 * down; the other fills the fields by hand and calls the reset.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using LanternStreet.Runtime;

namespace LanternStreet.Tests;

public class GameStateTests
{
    /// <summary>Every static field of the game that holds a component: the screens' singletons.</summary>
    private static IEnumerable<FieldInfo> SingletonFields() =>
        typeof(GameState).Assembly.GetTypes()
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsInitOnly && typeof(Component).IsAssignableFrom(f.FieldType));

    /// <summary>
    /// Gives Type.Field names, so a failing Assert.Empty lists what is still held. The value is
    /// compared as object, by reference.
    /// </summary>
    private static string[] Held() =>
        [.. SingletonFields().Where(f => f.GetValue(null) != null).Select(f => $"{f.DeclaringType!.Name}.{f.Name}")];

    [Theory]
    [InlineData(GameSetting.level_select, 0)]
    [InlineData(GameSetting.level_play, 1)] // the tutorial
    [InlineData(GameSetting.level_play, 2)]
    public void No_singleton_outlives_its_screen(int screen, int level)
    {
        using var s = new GameSession();
        s.Engine.HostShell = new DesktopHostShell(s.Engine);
        GameSetting.curLevelId = level;
        s.Engine.Screens.Load(screen);
        s.Step(30);
        // Without this, a screen that never set a singleton would pass the empty check below.
        Assert.NotEmpty(Held());

        s.Engine.TearDownScreen();
        Assert.Empty(Held());
    }

    [Fact]
    public void The_reset_lets_go_of_every_singleton_and_brings_back_the_launch_settings_and_controls()
    {
        using var s = new GameSession();
        var fields = SingletonFields().ToList();
        // Guards the reflection filter: if it matched nothing, the later checks would pass without
        // proving anything.
        Assert.True(fields.Count >= 20, $"only {fields.Count} singletons found");
        KnapsackNotice.Show(Runtime.Rendering.Color.White, "note");
        GameSetting.isMusic = false;
        GameSetting.curLevelId = 7;
        GameSetting.MapRightPointX = 40;
        Controls.Player1.SetKeys(GameAction.Attack, Runtime.Platform.Key.K);
        // Left behind by a screen that never woke them, as a test's hand-built stage can.
        foreach (var f in fields) f.SetValue(null, RuntimeHelpers.GetUninitializedObject(f.FieldType));

        GameState.ResetToLaunch();

        Assert.Empty(Held());
        Assert.Equal((true, 0, 20.8f), (GameSetting.isMusic, GameSetting.curLevelId, GameSetting.MapRightPointX));
        Assert.Equal([Runtime.Platform.Key.J], Controls.Player1.Keys(GameAction.Attack));
        Assert.Equal("", KnapsackNotice.Last);
    }
}
