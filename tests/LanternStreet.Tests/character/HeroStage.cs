using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.character;

/// <summary>
/// A battle ground for the hero without the battle manager: camera, registry, hero record, skill
/// catalogue, the real hero template and (optionally) the real controls. The fight runs, and the
/// development keys (E, R, U, I, O, P) are on, as with --dev. The attack key J needs the controls.
/// </summary>
internal sealed class HeroStage : IDisposable
{
    public GameSession Session { get; }
    public Node Hero { get; }
    public HeroMove Move => Hero.GetComponent<HeroMove>()!;
    public HeroData Data => Hero.GetComponent<HeroData>()!;
    public HeroAttack Attack => Hero.Find("body")!.GetComponent<HeroAttack>()!;
    public Runtime.Animation.Animator Animator => Hero.Find("body")!.GetComponent<Runtime.Animation.Animator>()!;
    public Node? Controls { get; }

    public HeroStage(bool controls = false, Vector3? at = null, Action? before = null)
    {
        Session = new GameSession();
        before?.Invoke();
        GameSetting.isGame = true;
        GameSetting.isDev = true;
        Node hero;
        Node? ui = null;
        using (Session.Engine.Scene.BeginBuild())
        {
            var cam = new Node("Main Camera");
            cam.AddComponent<Camera>().OrthographicSize = 2.4f;
            cam.AddComponent<MainCamera>();
            new Node("CharacterManager").AddComponent<CharacterManager>();
            new Node("UIEnemyCount").AddComponent<UIEnemyCount>();
            new Node("HeroInfoManager2D").AddComponent<HeroInfoManager2D>();
            new Node("SkillManager2D").AddComponent<SkillManager2D>();
            hero = HeroTemplate.Build();
            hero.Position = at ?? new Vector3(0, -1.5f, 0);
            if (controls) ui = HeroControlsLayout.BuildControls(UiFactory.Canvas().Node);
        }
        Hero = hero;
        Controls = ui;
        Session.Step(2);
    }

    public HeadlessInputShortcuts Keys => new(Session);

    /// <summary>Steps until the body's animator is in the state, at most a second.</summary>
    public void StepUntilState(string state)
    {
        for (var i = 0; i < 60 && Animator.CurrentStateName != state; i++) Session.Step();
    }

    public void Dispose() => Session.Dispose();
}

/// <summary>Presses a key or gamepad button for one frame.</summary>
internal readonly struct HeadlessInputShortcuts(GameSession s)
{
    public void Tap(Runtime.Platform.Key key)
    {
        s.Platform.Input.Hold(key);
        s.Step();
        s.Platform.Input.Release(key);
        s.Step();
    }

    public void Tap(Runtime.Platform.GamepadButton button)
    {
        s.Platform.Input.Hold(button);
        s.Step();
        s.Platform.Input.Release(button);
        s.Step();
    }
}
