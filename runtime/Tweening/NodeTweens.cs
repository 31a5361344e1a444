using System.Numerics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Tweening;

/// <summary>The tweens of nodes, sprite renderers and colour targets.</summary>
public static class NodeTweens
{
    /// <summary>Moves the node's world position.</summary>
    public static Tweener<Vector3> TweenMove(this Node node, Vector3 to, float duration, bool snapping = false) =>
        Transform(node, TransformPart.Position, to, duration, snapping);

    public static Tweener<Vector3> TweenLocalMove(this Node node, Vector3 to, float duration, bool snapping = false) =>
        Transform(node, TransformPart.LocalPosition, to, duration, snapping);

    public static Tweener<Vector3> TweenLocalMoveX(this Node node, float to, float duration, bool snapping = false) =>
        Transform(node, TransformPart.LocalX, new Vector3(to, 0, 0), duration, snapping);

    public static Tweener<Vector3> TweenLocalMoveY(this Node node, float to, float duration, bool snapping = false) =>
        Transform(node, TransformPart.LocalY, new Vector3(0, to, 0), duration, snapping);

    public static Tweener<Vector3> TweenScale(this Node node, Vector3 to, float duration) =>
        Transform(node, TransformPart.LocalScale, to, duration, false);

    public static Tweener<Vector3> TweenScale(this Node node, float to, float duration) =>
        Transform(node, TransformPart.LocalScale, new Vector3(to, to, to), duration, false);

    /// <summary>Turns the node's local Euler angles (degrees) to the given ones.</summary>
    public static Tweener<Vector3> TweenRotate(this Node node, Vector3 euler, float duration) =>
        Transform(node, TransformPart.LocalRotation, euler, duration, false);

    /// <summary>Hops the node's world position to a point; it ends exactly there.</summary>
    public static JumpTween TweenJump(this Node node, Vector3 to, float power, int jumps, float duration, bool snapping = false) =>
        new JumpTween(node, false, to, power, jumps, duration).SetSnapping(snapping);

    public static JumpTween TweenLocalJump(this Node node, Vector3 to, float power, int jumps, float duration, bool snapping = false) =>
        new JumpTween(node, true, to, power, jumps, duration).SetSnapping(snapping);

    /// <summary>Tints the node's first colour target (an interface image or text), else its sprite renderer.</summary>
    public static Tweener<Color> TweenColor(this Node node, Color to, float duration) => OfNode(node, false, to, duration);

    /// <summary>Fades the alpha of the node's first colour target, else its sprite renderer.</summary>
    public static Tweener<Color> TweenFade(this Node node, float alpha, float duration) =>
        OfNode(node, true, new Color(0, 0, 0, alpha), duration);

    public static Tweener<Color> TweenColor(this SpriteRenderer sprite, Color to, float duration) =>
        new ColorTween(sprite, null, false, to, duration, sprite);

    public static Tweener<Color> TweenFade(this SpriteRenderer sprite, float alpha, float duration) =>
        new ColorTween(sprite, null, true, new Color(0, 0, 0, alpha), duration, sprite);

    public static Tweener<Color> TweenColor(this IColorTarget target, Color to, float duration) =>
        new ColorTween(null, target, false, to, duration, target);

    public static Tweener<Color> TweenFade(this IColorTarget target, float alpha, float duration) =>
        new ColorTween(null, target, true, new Color(0, 0, 0, alpha), duration, target);

    private static TransformTween Transform(Node node, TransformPart part, Vector3 to, float duration, bool snapping) =>
        new TransformTween(node, part, to, duration).SetSnapping(snapping);

    private static ColorTween OfNode(Node node, bool alphaOnly, Color to, float duration)
    {
        var colorTarget = node.GetComponent<IColorTarget>();
        var sprite = colorTarget == null ? node.GetComponent<SpriteRenderer>() : null;
        if (colorTarget == null && sprite == null) Log.Write($"{node.Path}: nothing to tint");
        // The node is the target, so destroying it stops the tween and killing it by node finds it.
        return new ColorTween(sprite, colorTarget, alphaOnly, to, duration, node);
    }
}
