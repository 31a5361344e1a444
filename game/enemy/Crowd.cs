using System.Numerics;

namespace LanternStreet;

/// <summary>
/// How a crowd shares the hero: the first two living enemies (in the order they came) take the places
/// in front of and behind the hero, the rest wait their turn a few steps off, and no two bodies stand
/// on one spot. The rules of each enemy's fight are its own; this only says where it walks to.
/// </summary>
internal static class Crowd
{
    /// <summary>About a body: two enemies closer than this are pushed apart.</summary>
    public const float Spacing = 0.8f;

    /// <summary>The places beside the hero that fight at once.</summary>
    public const int FightingPlaces = 2;

    /// <summary>How far beside the hero the one taking the far side stands.</summary>
    public const float FlankX = 0.85f;

    /// <summary>The nearest waiting spot's distance from the hero, and each further one's step out.</summary>
    public const float WaitX = 2.1f;
    public const float WaitStepX = 0.8f;

    /// <summary>Waiting spots alternate this far above and below the hero's depth line.</summary>
    public const float WaitDepth = 0.3f;

    /// <summary>Speed of the push that parts two bodies on one spot, in units a second at full overlap.</summary>
    public const float PartSpeed = 6f;

    /// <summary>How much a unit of depth counts against a unit along the street when telling two bodies apart.</summary>
    public const float DepthWeight = 1.6f;

    public enum Place { Fight, Flank, Wait }

    /// <summary>Where this enemy belongs now, and the point it walks to for it (the hero itself for a plain fight).</summary>
    public static Place PlaceOf(EnemyMove me, Vector3 hero, out Vector2 goal)
    {
        goal = new Vector2(hero.X, hero.Y);
        var (left, right) = ViewBounds();
        // Waiting spots on each side that fit in the view.
        var fitRight = FittingSpots(right - hero.X);
        var fitLeft = FittingSpots(hero.X - left);
        var list = CharacterManager.share.GetEnemyList();
        var rank = 0;
        EnemyMove? first = null;
        int takenRight = 0, takenLeft = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var node = list[i];
            if (node == null || node.IsDestroyed || node.GetComponent<EnemyMove>() is not { isDead: false } other) continue;
            if (rank < FightingPlaces)
            {
                if (node == me.Node) return FightingPlace(me, first, hero, out goal);
                first ??= other;
                rank++;
                continue;
            }
            // A waiter keeps to its own side while there is room there, else takes a spot on the other.
            var side = SideOf(node, hero);
            if (side > 0 ? takenRight >= fitRight && takenLeft < fitLeft : takenLeft >= fitLeft && takenRight < fitRight) side = -side;
            var index = side > 0 ? takenRight++ : takenLeft++;
            if (node != me.Node) continue;
            // The two depths take turns half a step apart, so no waiter hides straight behind another.
            var x = hero.X + side * (WaitX + WaitStepX * (index / 2) + (index % 2) * WaitStepX / 2);
            var y = Math.Clamp(hero.Y + (index % 2 == 0 ? WaitDepth : -WaitDepth), GameSetting.MapButtomY, GameSetting.MapUpPointY);
            goal = new Vector2(Math.Clamp(x, left, right), y);
            if (SideOf(node, hero) != side && MathF.Abs(node.Position.X - hero.X) < FlankX) goal.Y = hero.Y + Detour(hero);
            return Place.Wait;
        }
        return Place.Fight;
    }

    private static Place FightingPlace(EnemyMove me, EnemyMove? first, Vector3 hero, out Vector2 goal)
    {
        goal = new Vector2(hero.X, hero.Y);
        var (left, right) = ViewBounds();
        bool Room(int side) => hero.X + side * FlankX >= left && hero.X + side * FlankX <= right;
        // The first fights from its own side unless the view's edge leaves no room there; the second takes
        // the side the first leaves free, when there is room.
        var dx = me.Node.Position.X - hero.X;
        var reach = FlankX;
        int want;
        if (first == null)
        {
            want = SideOf(me.Node, hero);
            // In the open street the first simply fights; by an edge it steps out to the side with room.
            if (Room(want) && (Room(-want) || dx * want >= FlankX * 0.6f)) return Place.Fight;
            if (!Room(want)) want = -want;
        }
        else
        {
            var firstSide = SideOf(first.Node, hero);
            if (!Room(firstSide)) firstSide = -firstSide;
            want = Room(-firstSide) ? -firstSide : firstSide;
            // Sharing the first's side, it lines up a body further out.
            if (want == firstSide) reach += Spacing;
        }
        if (dx * want >= FlankX * 0.6f) return Place.Fight;
        var passing = MathF.Abs(dx) < FlankX;
        goal = new Vector2(hero.X + want * reach, hero.Y + (passing ? Detour(hero) : 0f));
        return Place.Flank;
    }

    // Around the hero, not through it: through the depth with more room while passing.
    private static float Detour(Vector3 hero) =>
        hero.Y + WaitDepth * 1.5f <= GameSetting.MapUpPointY ? WaitDepth * 1.5f : -WaitDepth * 1.5f;

    // Spot i stands WaitX + i half steps out (the two depths alternating), so this many fit in the room.
    private static int FittingSpots(float room) => room < WaitX ? 0 : (int)((room - WaitX) / (WaitStepX / 2)) + 1;

    private static (float Left, float Right) ViewBounds()
    {
        var cam = MainCamera.share;
        if (cam == null || cam.IsDestroyed) return (float.NegativeInfinity, float.PositiveInfinity);
        return (cam.currentPosLeftPointX() + MyCharacter.ViewMargin, cam.currentPosRightPointX() - MyCharacter.ViewMargin);
    }

    /// <summary>The step that moves this body off any other it stands on, for this frame.</summary>
    public static Vector2 PartStep(EnemyMove me, float dt)
    {
        var list = CharacterManager.share.GetEnemyList();
        var own = me.Node.Position;
        var step = Vector2.Zero;
        for (var i = 0; i < list.Count; i++)
        {
            var node = list[i];
            if (node == me.Node || node == null || node.IsDestroyed) continue;
            var p = node.Position;
            // Depth counts for more than its length: on the narrow band a step in depth already parts two bodies.
            var away = new Vector2(own.X - p.X, (own.Y - p.Y) * DepthWeight);
            var d = away.Length();
            if (d >= Spacing) continue;
            // Bodies on one exact spot part by their order in the list.
            if (d < 1e-4f) away = new Vector2(i % 2 == 0 ? 1f : -1f, 0f);
            else away /= d;
            step += new Vector2(away.X, away.Y / DepthWeight) * ((Spacing - d) / Spacing * PartSpeed * dt);
        }
        return step;
    }

    private static int SideOf(Runtime.Node n, Vector3 hero)
    {
        var s = MathF.Sign(n.Position.X - hero.X);
        return s == 0 ? 1 : s;
    }
}
