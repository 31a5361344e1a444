using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;

namespace LanternStreet;

/// <summary>
/// The glow over the hero after a pick-up: rises two units and fades to a fifth in a second, eased as
/// tweens are, then goes back to the battle's pool. Counted in the frame step, so a pick-up builds nothing.
/// </summary>
public class DrugEffect : Component
{
    private const float Seconds = 1f;
    private const float Rise = 2f;
    private const float FadeTo = 0.2f;

    private SpriteRenderer _renderer = null!;
    private float _time, _fromY, _fromAlpha;

    protected override void Awake() => _renderer = GetComponent<SpriteRenderer>()!;

    protected override void OnEnable()
    {
        _time = 0f;
        _fromY = Node.LocalPosition.Y;
        _fromAlpha = 1f;
        Show(0f);
    }

    protected override void Update()
    {
        _time += Time.deltaTime;
        if (_time >= Seconds)
        {
            Show(1f);
            BattlePool.Return(Node);
            return;
        }
        Show(Eases.Evaluate(Ease.OutQuad, _time / Seconds));
    }

    private void Show(float eased)
    {
        var p = Node.LocalPosition;
        Node.LocalPosition = p with { Y = _fromY + Rise * eased };
        var c = _renderer.color;
        _renderer.color = new Color(c.r, c.g, c.b, _fromAlpha + (FadeTo - _fromAlpha) * eased);
    }
}
