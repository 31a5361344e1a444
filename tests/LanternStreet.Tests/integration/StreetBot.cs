using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Tests.integration;

/// <summary>
/// Plays the hero through the keyboard only: each frame it looks where the enemies stand, walks to the
/// nearest one on its feet (along the street and in depth), turns to it and swings when it is in reach.
/// </summary>
internal sealed class StreetBot(HeadlessInput input)
{
    // Inside the swing's reach (2.5 along, 0.8 in depth) with room to spare for the enemy's own steps.
    private const float ReachX = 1.9f;
    private const float LineY = 0.25f;

    private bool _attackHeld;

    public void Act(HeroMove hero)
    {
        var target = NearestStanding(hero.Node.Position);
        var h = hero.Node.Position;
        var horizontal = 0;
        var vertical = 0;
        var swing = false;
        if (target != null)
        {
            var e = target.Node.Position;
            var dx = e.X - h.X;
            var dy = e.Y - h.Y;
            if (MathF.Abs(dy) > LineY) vertical = MathF.Sign(dy);
            if (MathF.Abs(dx) > ReachX) horizontal = MathF.Sign(dx);
            else if (hero.isRight != dx > 0) horizontal = MathF.Sign(dx);
            // Turning takes a frame of walking; swing once lined up and facing.
            swing = horizontal == 0 && vertical == 0;
        }
        Set(Key.Right, horizontal > 0);
        Set(Key.Left, horizontal < 0);
        Set(Key.Up, vertical > 0);
        Set(Key.Down, vertical < 0);
        // A press needs a frame up in between.
        _attackHeld = swing && !_attackHeld;
        Set(Key.J, _attackHeld);
    }

    private static EnemyMove? NearestStanding(Vector3 from)
    {
        EnemyMove? best = null;
        var bestD = float.MaxValue;
        var lying = float.MaxValue;
        EnemyMove? lyingBest = null;
        var enemies = CharacterManager.share.GetEnemyList();
        for (var i = 0; i < enemies.Count; i++)
        {
            var node = enemies[i];
            if (node == null || node.IsDestroyed) continue;
            var enemy = node.GetComponent<EnemyMove>();
            // A body already knocked down dead needs no more blows.
            if (enemy == null || (enemy.isDead && enemy.isBigDamage)) continue;
            var d = Vector2.Distance(new Vector2(node.Position.X, node.Position.Y), new Vector2(from.X, from.Y));
            if (enemy.isBigDamage)
            {
                if (d < lying) (lying, lyingBest) = (d, enemy);
            }
            else if (d < bestD) (bestD, best) = (d, enemy);
        }
        // Wait beside a body on the ground rather than stand idle.
        return best ?? lyingBest;
    }

    private void Set(Key key, bool down)
    {
        if (down) input.Hold(key);
        else input.Release(key);
    }
}
