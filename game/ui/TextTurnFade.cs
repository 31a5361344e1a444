using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// Fades a label as the element it sits on turns edge-on (a card flip): text is drawn flat and would
/// otherwise stay full width over a squashed picture.
/// </summary>
public sealed class TextTurnFade : Component
{
    private Text? _text;
    private Color _color;

    protected override void Start()
    {
        _text = GetComponent<Text>();
        if (_text != null) _color = _text.color;
    }

    protected override void Update()
    {
        if (_text == null) return;
        // How much of its width the element still shows: 1 facing the player, 0 edge-on.
        var m = Node.WorldMatrix;
        var facing = MathF.Abs(m.M11) / MathF.Max(1e-5f, MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12 + m.M13 * m.M13));
        var alpha = Math.Clamp((facing - 0.55f) / 0.35f, 0f, 1f);
        _text.color = new Color(_color.r, _color.g, _color.b, _color.a * alpha);
    }
}
