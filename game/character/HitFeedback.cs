using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>What a landed melee hit looks like: sparks at the struck body's chest and a short flash of it.</summary>
public static class HitFeedback
{
    /// <summary>About chest height of a character 1.7 units tall standing on its node.</summary>
    private const float ChestHeight = 0.85f;

    public static void Show(Template? spark, Node struck)
    {
        if (spark != null)
        {
            var p = struck.Position;
            World.Instantiate(spark, new Vector3(p.X, p.Y + ChestHeight, 0));
        }
        var body = struck.Find("body")?.GetComponent<SpriteRenderer>();
        if (body == null) return;
        var flash = body.GetComponent<HitFlash>() ?? body.Node.AddComponent<HitFlash>();
        flash.Flash(body);
    }
}
