using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>
/// Lights a struck body for a few frames. Sprites are tinted by multiplying, so the flash is a pale
/// hot tint with the body half see-through over the street, which reads as a white blink at speed.
/// </summary>
public class HitFlash : Component
{
    public static readonly Color FlashTint = new(1f, 0.96f, 0.9f, 0.7f);
    public const float Duration = 0.08f;

    private SpriteRenderer? _body;
    private Color _rest = Color.White;
    private float _left;

    public bool IsFlashing => _left > 0;

    public void Flash(SpriteRenderer body)
    {
        if (!IsFlashing) _rest = body.color;
        _body = body;
        _left = Duration;
        body.color = FlashTint;
    }

    protected override void Update()
    {
        if (_left <= 0) return;
        _left -= Time.deltaTime;
        if (_left <= 0 && _body != null) _body.color = _rest;
    }

    protected override void OnDisable()
    {
        if (_left > 0 && _body != null) _body.color = _rest;
        _left = 0;
    }
}
