namespace LanternStreet.ArtGen.Characters;

/// <summary>What every enemy and boss shares: the guard stance, and the shared clips with their events.</summary>
public static class EnemyKit
{
    /// <summary>Fists up, weight on the back foot.</summary>
    public static readonly Pose Guard = new()
    {
        Torso = 8, Head = -6, FootBX = -0.1f, FootFX = 0.1f, RootY = -0.02f,
        ArmBU = 45, ArmBL = 115, ArmFU = 55, ArmFL = 105, Face = 1,
    };

    /// <summary>The clips in controller order: idle, walk, attack, [skill,] hit and the knock-down.</summary>
    public static List<Clip> Clips(CommonMoves m, Clip attack, Clip? skill = null, float walkFps = 10)
    {
        var hit = m.Hit();
        hit.On(hit.Frames - 1, "ResetDamage");
        var list = new List<Clip> { m.Idle(), m.Walk("walk", 8, walkFps, false), attack };
        if (skill != null) list.Add(skill);
        list.AddRange([hit, m.Fly(), m.Bounce(), m.Lie(), m.GetUp()]);
        return list;
    }

    /// <summary>The usual event layout of an enemy swing: lunge, hit, stop, cooldown at the end.</summary>
    public static Clip Swing(Clip c, int lunge, float speed, int hit, int isBig) =>
        c.On(lunge, "ForwardMove", speed).On(hit, "MakeAtkClose", isBig).On(Math.Min(hit + 1, c.Frames - 1), "StopMove").On(c.Frames - 1, "ResetAtk");
}
