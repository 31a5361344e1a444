using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.BalanceBot;

/// <summary>
/// Plays the fight through the keyboard with a person's limits: it acts on what it saw a reaction time
/// ago, misses some presses, mashes attack at an uneven pace and fires a skill when a crowd is in reach.
/// It reads positions to decide but acts only through the keys, as a player does.
/// </summary>
internal sealed class HumanBot(HeadlessInput input, int seed)
{
    public const int ReactionFrames = 15;   // 250 ms at 60 frames a second
    public const double MissChance = 0.15;

    private const float ReachX = 1.9f;
    private const float CloseEnough = 1.4f;
    private const float LineY = 0.25f;
    private const float LinedUp = 0.15f;

    private readonly Random _random = new(seed);
    private readonly Queue<Decision> _seen = new();
    private int _nextPress;
    private int _releaseAt;
    private Key _pressing;
    private int _frame;
    private bool _walkingX;
    private bool _walkingY;

    private readonly record struct Decision(int Horizontal, int Vertical, bool Swing, int Skill);

    public void Act(HeroMove hero)
    {
        _frame++;
        _seen.Enqueue(Decide(hero));
        var d = _seen.Count > ReactionFrames ? _seen.Dequeue() : default;
        Set(Key.Right, d.Horizontal > 0);
        Set(Key.Left, d.Horizontal < 0);
        Set(Key.Up, d.Vertical > 0);
        Set(Key.Down, d.Vertical < 0);

        if (_pressing != Key.None && _frame >= _releaseAt)
        {
            input.Release(_pressing);
            _pressing = Key.None;
        }
        if (_pressing != Key.None || _frame < _nextPress || !(d.Swing || d.Skill > 0)) return;
        // An uneven pace: five or six presses a second at best, never on a frame's beat.
        _nextPress = _frame + _random.Next(9, 17);
        if (_random.NextDouble() < MissChance) return;
        _pressing = d.Skill > 0 ? Key.Alpha1 + (d.Skill - 1) : Key.J;
        input.Hold(_pressing);
        _releaseAt = _frame + _random.Next(3, 7);
    }

    public void ReleaseAll()
    {
        foreach (var k in new[] { Key.Left, Key.Right, Key.Up, Key.Down, Key.J, Key.Alpha1, Key.Alpha2, Key.Alpha3 }) input.Release(k);
        _pressing = Key.None;
        _seen.Clear();
    }

    private Decision Decide(HeroMove hero)
    {
        var h = hero.Node.Position;
        var target = NearestStanding(h, out var inReach);
        if (target == null) return new Decision(WalkOnIfEmpty(h), 0, false, 0);
        var e = target.Node.Position;
        var dx = e.X - h.X;
        var dy = e.Y - h.Y;
        // Hysteresis, as a person keeps walking until clearly there and then stops.
        _walkingY = _walkingY ? MathF.Abs(dy) > LinedUp : MathF.Abs(dy) > LineY;
        _walkingX = _walkingX ? MathF.Abs(dx) > CloseEnough : MathF.Abs(dx) > ReachX;
        var vertical = _walkingY ? MathF.Sign(dy) : 0;
        var horizontal = _walkingX ? MathF.Sign(dx) : 0;
        if (horizontal == 0 && hero.isRight != dx > 0) horizontal = MathF.Sign(dx);
        var swing = horizontal == 0 && vertical == 0;
        var skill = 0;
        if (swing && (inReach >= 2 || target.mEnemyId > 2000)) skill = ReadySkill();
        return new Decision(horizontal, vertical, swing, skill);
    }

    // With nobody to fight the player walks on, the way the street leads.
    private static int WalkOnIfEmpty(Vector3 h) => h.X < 18f ? 1 : 0;

    private int ReadySkill()
    {
        var gm = GameManager2D.share;
        var data = gm.heroData;
        if (data == null) return 0;
        // The skill keys 1, 2, 3 press the three skill buttons in order.
        var buttons = HeroControl2D.share.skillShortcuts;
        for (var i = 0; i < buttons.Length && i < 3; i++)
        {
            var s = buttons[i];
            if (s.isEmpty || s.isOn) continue;
            var info = SkillManager2D.share.GetSkillInfoById(s.id);
            if (info == null || !data.canSkill(info.CMV)) continue;
            // Not every chance is taken: people forget their skills.
            if (_random.NextDouble() < 0.5) continue;
            return i + 1;
        }
        return 0;
    }

    private static EnemyMove? NearestStanding(Vector3 from, out int inReach)
    {
        inReach = 0;
        EnemyMove? best = null, lyingBest = null;
        var bestD = float.MaxValue;
        var lying = float.MaxValue;
        var enemies = CharacterManager.share.GetEnemyList();
        for (var i = 0; i < enemies.Count; i++)
        {
            var node = enemies[i];
            if (node == null || node.IsDestroyed) continue;
            var enemy = node.GetComponent<EnemyMove>();
            if (enemy == null || (enemy.isDead && enemy.isBigDamage)) continue;
            var p = node.Position;
            if (MathF.Abs(p.X - from.X) < 2.4f && MathF.Abs(p.Y - from.Y) < 0.7f) inReach++;
            var d = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(from.X, from.Y));
            if (enemy.isBigDamage)
            {
                if (d < lying) (lying, lyingBest) = (d, enemy);
            }
            else if (d < bestD) (bestD, best) = (d, enemy);
        }
        return best ?? lyingBest;
    }

    private void Set(Key key, bool down)
    {
        if (down) input.Hold(key);
        else input.Release(key);
    }
}
