using System.Numerics;

namespace LanternStreet.Runtime.Tweening;

/// <summary>Making and killing tweens of the current engine.</summary>
public static class Tweens
{
    private static TweenSystem S => Engine.Current.System<TweenSystem>();

    /// <summary>Tweens any float through a getter and a setter.</summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new FloatTween(getter, setter, end, duration);

    /// <summary>Tweens any vector through a getter and a setter.</summary>
    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        new Vector3Tween(getter, setter, end, duration);

    /// <summary>An empty sequence; it starts playing on the next tick like any tween.</summary>
    public static Sequence Sequence() => new();

    /// <summary>Kills every tween of the object (a node's includes those of its components). Returns how many.</summary>
    public static int Kill(object target, bool complete = false) => S.Kill(target, complete);

    public static int KillById(string id, bool complete = false) => S.KillById(id, complete);

    public static void KillAll() => S.KillAll();

    public static bool IsTweening(object target) => S.IsTweening(target);
}
