using System.Numerics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.UI;

/// <summary>Shorthands for building interface layouts in code: a canvas root and elements under it.</summary>
public static class UiFactory
{
    /// <summary>A screen-space root at the screen's centre, covering the screen.</summary>
    public static Canvas Canvas(string name = "UI", int sortingOrder = 0)
    {
        var node = new Node(name) { LocalPosition = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0) };
        node.AddComponent<RectTransform>().size = new Vector2(Screen.Width, Screen.Height);
        var canvas = node.AddComponent<Canvas>();
        if (sortingOrder != 0) canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An empty element at a local position (pixels from its parent's origin) with a size and pivot.</summary>
    public static RectTransform Element(string name, Node parent, Vector2 localPosition, Vector2 size, Vector2? pivot = null)
    {
        var node = new Node(name);
        node.SetParent(parent);
        node.LocalPosition = new Vector3(localPosition, 0);
        var rt = node.AddComponent<RectTransform>();
        rt.size = size;
        if (pivot is { } p) rt.pivot = p;
        return rt;
    }

    /// <summary>An image; with no picture, a box of the colour.</summary>
    public static Image Image(string name, Node parent, Vector2 localPosition, Vector2 size, Color color, Sprite? sprite = null)
    {
        var image = Element(name, parent, localPosition, size).Node.AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        return image;
    }

    public static Text Text(string name, Node parent, Vector2 localPosition, Vector2 size, string text, int fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Element(name, parent, localPosition, size).Node.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        return label;
    }

    /// <summary>A button drawn as an image, with an optional centred caption that does not take hits.</summary>
    public static Button Button(string name, Node parent, Vector2 localPosition, Vector2 size, Color color, string? caption = null,
        int fontSize = 24, Sprite? sprite = null)
    {
        var image = Image(name, parent, localPosition, size, color, sprite);
        var button = image.Node.AddComponent<Button>();
        if (caption != null) Text("Text", image.Node, Vector2.Zero, size, caption, fontSize, Color.White).raycastTarget = false;
        return button;
    }
}
