using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>
/// Flip-book of a world sprite, one step per physics step. While the last frame shows, every step
/// counts down <see cref="loop"/> and raises <see cref="OnComepele"/>, so loop counts steps, not passes.
/// </summary>
public class CorvelAnimation : Component
{
    public SpriteRenderer sr = null!;
    private float timer;
    public int index;
    public int loop = 1;
    public Sprite[] sprites = [];
    public float speed = 10f;
    public bool useDestroy = true;
    public bool useDeatroyParent;
    public bool isStop;

    /// <summary>Callbacks set on the template, raised on each step that shows the last frame.</summary>
    public Action? OnComepele;

    protected override void FixedUpdate()
    {
        Play(sprites, speed);
        var last = index == sprites.Length - 1;
        if (useDestroy && last)
        {
            if (loop == 1) World.Destroy(Node);
            loop -= 1;
        }
        if (useDeatroyParent && last) World.Destroy(Node.Parent);
        if (last) OnComepele?.Invoke();
    }

    public void Play(Sprite[] frames, float rate)
    {
        if (isStop) return;
        timer += Time.fixedDeltaTime;
        if (timer > 1f / rate)
        {
            timer -= 1f / rate;
            index += 1;
        }
        if (index >= frames.Length) index = 0;
        sr.sprite = frames[index];
    }

    public void ToPlay() => index = 0;
    public void Stop() => isStop = true;
    public void OnStart() => isStop = false;
    public void DestroyThis() => World.Destroy(Node);
}
