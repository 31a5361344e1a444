/*
 * Each Update lets Play advance timer and index and show a sprite, then tests index for the last
 * frame, where the destroy flags can remove the node or its parent.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>Flip-book of an interface image, once a frame; with <see cref="isUpdate"/> it steps 0.02 s whatever the time scale.</summary>
public class UICorvelAnimation : Component
{
    private const float FixedStep = 0.02f;

    public Image UIAniamtionImage = null!;
    private float timer;
    public int index;
    public int loop = 1;
    public bool isUpdate;
    public bool setNativeSize = true;
    public Sprite[] sprites = [];
    public float speed = 10f;
    public bool useDestroy;
    public bool useDeatroyParent;
    public bool isStop;

    protected override void Update()
    {
        Play(sprites, speed);
        var last = index == sprites.Length - 1;
        if (useDestroy && last)
        {
            if (loop == 1) World.Destroy(Node);
            loop -= 1;
        }
        if (useDeatroyParent && last) World.Destroy(Node.Parent);
    }

    public void Play(Sprite[] frames, float rate)
    {
        if (isStop) return;
        timer += isUpdate ? FixedStep : Time.deltaTime;
        // At speed 10 a frame lasts 0.1 s; the remainder carries over, and one call advances at
        // most one frame.
        if (timer > 1f / rate)
        {
            timer -= 1f / rate;
            index += 1;
        }
        // Wraps before the lookup, so 4 frames run 0 to 3, then 0; frames must not be empty.
        if (index >= frames.Length) index = 0;
        UIAniamtionImage.sprite = frames[index];
        if (setNativeSize) UIAniamtionImage.SetNativeSize();
    }

    /// <summary>
    /// Leaves timer and index as they are, so StartPlay resumes mid-frame.
    /// </summary>
    public void Stop() => isStop = true;
    public void StartPlay() => isStop = false;
}
