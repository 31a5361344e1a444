/*
 * Holds one sprite array per action of a character, from idle and walk to four attacks and four
 * skills. Each array starts empty, not null, so one that a template leaves unfilled has length
 * zero and has no frame to index.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>Frame arrays of one character, filled on a template; no code reads them.</summary>
public class AnimaSprites : Component
{
    public Sprite[] anima_idle = [];
    public Sprite[] anima_walk = [];
    public Sprite[] anima_jump = [];
    public Sprite[] anima_jumpAtk = [];
    public Sprite[] anima_run = [];
    public Sprite[] anima_die = [];
    public Sprite[] anima_damage = [];
    public Sprite[] anima_bigDamage = [];
    public Sprite[] anima_atk1 = [];
    public Sprite[] anima_atk2 = [];
    public Sprite[] anima_atk3 = [];
    public Sprite[] anima_atk4 = [];
    public Sprite[] anima_skill1 = [];
    public Sprite[] anima_skill2 = [];
    public Sprite[] anima_skill3 = [];
    public Sprite[] anima_skill4 = [];
}
