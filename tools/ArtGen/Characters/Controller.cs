namespace LanternStreet.ArtGen.Characters;

public sealed record Condition(string Param, string Mode, float Value = 0);

public sealed record Transition(string From, string To, IReadOnlyList<Condition> Conditions, bool HasExitTime = false, float ExitTime = 0, bool CanTransitionToSelf = false);

public sealed record State(string Name, string Tag, string Clip);

/// <summary>
/// The state machine of a fighter, built from the parameters the game code sets. Hits interrupt only
/// the states listed in <see cref="Hurtable"/>, so a body in the air or on the floor keeps its fall.
/// </summary>
public static class Controller
{
    public static readonly (string Name, string Type)[] Parameters =
    [
        ("move", "bool"), ("atk", "int"), ("skill", "int"), ("fallCount", "int"),
        ("damage", "trigger"), ("bigDamage", "trigger"), ("getUp", "trigger"),
    ];

    public static List<State> States(Fighter f) =>
        [.. f.Clips.Select(c => new State(c.Name, TagOf(c.Name), c.Name))];

    public static string TagOf(string clip) =>
        clip.StartsWith("atk", StringComparison.Ordinal) ? "atk" : clip.StartsWith("skill", StringComparison.Ordinal) ? "skill" : "";

    /// <summary>States a normal hit may interrupt: standing ones (bosses keep going through their attacks).</summary>
    public static IEnumerable<string> Hurtable(Fighter f)
    {
        var walk = f.Role == Role.Hero ? "run" : "walk";
        return f.Role switch
        {
            Role.Hero => ["idle", walk, "atk1", "atk2", "atk3", "getup"],
            Role.Enemy => ["idle", walk, "atk1", "getup"],
            _ => ["idle", walk, "getup"],
        };
    }

    public static List<Transition> Transitions(Fighter f)
    {
        var walk = f.Role == Role.Hero ? "run" : "walk";
        var t = new List<Transition>
        {
            new("any", "fly", [new("bigDamage", "trigger")], CanTransitionToSelf: true),
        };
        t.AddRange(Hurtable(f).Select(s => new Transition(s, "hit", [new("damage", "trigger")])));
        t.Add(new("idle", walk, [new("move", "true")]));
        t.Add(new(walk, "idle", [new("move", "false")]));
        t.Add(new("idle", "atk1", [new("atk", "equals", 1)]));
        t.Add(new(walk, "atk1", [new("atk", "equals", 1)]));
        if (f.Role == Role.Hero)
        {
            t.Add(new("atk1", "atk2", [new("atk", "equals", 2)]));
            t.Add(new("atk2", "atk3", [new("atk", "equals", 3)]));
            foreach (var n in new[] { 1, 2, 3 })
                foreach (var from in new[] { "idle", walk, "atk1", "atk2", "atk3" })
                    t.Add(new(from, "skill" + n, [new("skill", "equals", n)]));
        }
        else if (f.Role == Role.Boss)
        {
            // The boss draws its skill number at random; any number above none plays its one skill.
            t.Add(new("idle", "skill1", [new("skill", "greater", 0)]));
            t.Add(new(walk, "skill1", [new("skill", "greater", 0)]));
        }
        foreach (var s in f.Clips.Select(c => c.Name).Where(n => TagOf(n) != "" || n is "hit" or "getup"))
            t.Add(new(s, "idle", [], HasExitTime: true, ExitTime: 1));
        t.Add(new("fly", "bounce", [new("fallCount", "equals", 1)]));
        t.Add(new("fly", "lie", [new("fallCount", "equals", 2)]));
        t.Add(new("bounce", "lie", [new("fallCount", "equals", 2)]));
        // The dead never get the getUp trigger, so they stay down for their blink.
        t.Add(new("lie", "getup", [new("getUp", "trigger")], HasExitTime: true, ExitTime: 1));
        return t;
    }
}
