namespace LanternStreet.Runtime.Tweening;

/// <summary>Ticks every free-standing tween once a frame, in the tween phase; the screen's tweens end with the screen.</summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _tweens = [];

    public override SystemPhase Phase => SystemPhase.Tweens;

    /// <summary>Free-standing tweens not yet discarded (killed ones leave at the end of the next tick).</summary>
    public int Count => _tweens.Count;

    internal void Add(Tween tween) => _tweens.Add(tween);

    public override void Tick(Engine engine, float deltaTime)
    {
        var real = engine.Time.UnscaledDeltaTime;
        // Tweens made by callbacks during the pass start next frame.
        var n = _tweens.Count;
        for (var i = 0; i < n; i++)
        {
            var t = _tweens[i];
            if (!t.IsPlaying || t.Owner != null) continue;
            try
            {
                t.Update(t.RealTime ? real : deltaTime);
            }
            catch (Exception e)
            {
                Log.Exception(e, "tween");
                t.MarkKilled();
            }
        }
        Compact();
    }

    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.IsKilled || t.Owner != null) continue;
            _tweens[kept++] = t;
        }
        if (kept < _tweens.Count) _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    /// <summary>Kills every tween animating the object (for a node: also its components' tweens). Returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.IsKilled || t.Owner != null || !t.Animates(target)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    public int KillById(string id, bool complete = false)
    {
        var killed = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.IsKilled || t.Owner != null || t.Id != id) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>True while a live tween animates the object.</summary>
    public bool IsTweening(object target)
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!t.IsKilled && t.Owner == null && t.IsPlaying && t.Animates(target)) return true;
        }
        return false;
    }

    public void KillAll()
    {
        for (var i = 0; i < _tweens.Count; i++) _tweens[i].MarkKilled();
        _tweens.Clear();
    }

    public override void OnScreenTearDown() => KillAll();
}
