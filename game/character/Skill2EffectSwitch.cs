using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;

namespace LanternStreet;

/// <summary>Shows the whirlwind laid out in the hero template while the body plays its skill-2 state.</summary>
public class Skill2EffectSwitch : Component
{
    public Node? effect;
    private Animator _animator = null!;

    protected override void Awake() => _animator = GetComponent<Animator>()!;

    protected override void Update()
    {
        if (effect == null) return;
        var on = _animator.GetCurrentAnimatorStateInfo(0).IsName("skill2");
        if (effect.ActiveSelf != on) effect.SetActive(on);
    }
}
