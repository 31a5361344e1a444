using System.Collections;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>The battle background node: tints every tile and scenery object for a moment, then restores them.</summary>
public class Map : Component
{
    public static Map share = null!;

    public bool isChange;

    protected override void Awake() => share = this;

    protected override void OnDestroy() => GameState.Release(ref share, this);

    public void SetBgColor(Color c, int duration)
    {
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var sr = Node.GetChild(i).GetComponent<SpriteRenderer>();
            if (sr != null) sr.color = c;
        }
        // A pending return keeps its first time.
        if (isChange) return;
        isChange = true;
        StartRoutine(Restore(duration));
    }

    private IEnumerator Restore(float time)
    {
        yield return Wait.Seconds(time);
        SetBgColor(Color.White, 2);
        isChange = false;
    }
}
