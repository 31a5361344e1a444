/*
 * Sets up a small fight by hand: camera, managers, three street tiles, the hero, two dummies and
 * the on-screen controls. The dummies borrow a hero picture and carry DemoDummy, which enters them
 * with the CharacterManager and answers hits with a short slide.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Capture;

/// <summary>The hero on the lantern street with its controls and two training dummies to hit.</summary>
internal static class HeroDemo
{
    public static void Build()
    {
        GameSetting.isGame = true;
        var cam = new Node("Main Camera");
        var camera = cam.AddComponent<Camera>();
        camera.Background = Color.FromHex("#141a33");
        camera.OrthographicSize = 2.4f;
        cam.AddComponent<MainCamera>();
        new Node("CharacterManager").AddComponent<CharacterManager>();
        new Node("UIEnemyCount").AddComponent<UIEnemyCount>();
        new Node("HeroInfoManager2D").AddComponent<HeroInfoManager2D>();
        new Node("SpawnManager").AddComponent<SpawnManager>();

        var map = Engine.Current.Assets.LoadSprite("map/map0");
        // Tiles stand 8.5333 units apart, at x = 0, 8.5333 and 17.0666, to make one long street.
        for (var i = 0; i < 3; i++)
        {
            var tile = new Node("map" + i).AddComponent<SpriteRenderer>();
            tile.sprite = map;
            tile.sortingLayerName = "Map";
            tile.Node.LocalPosition = new Vector3(i * 8.5333f, 0, 0);
        }

        World.Instantiate(Engine.Current.Assets.LoadTemplate(HeroTemplate.Path)!, new Vector3(-2.5f, -1.5f, 0));
        Dummy("dummy1", new Vector3(1.6f, -1.45f, 0));
        Dummy("dummy2", new Vector3(2.3f, -1.75f, 0));

        var ui = UiFactory.Canvas();
        HeroControlsLayout.BuildControls(ui.Node);
    }

    private static void Dummy(string name, Vector3 at)
    {
        // The x scale of -1 mirrors the dummy, and its child nodes with it, to face the hero on
        // its left.
        var root = new Node(name) { Tag = Tags.Enemy, LocalPosition = at, LocalScale = new Vector3(-1, 1, 1) };
        var body = new Node("body");
        body.SetParent(root);
        var r = body.AddComponent<SpriteRenderer>();
        r.sprite = Engine.Current.Assets.LoadSheetSprite("hero/hero", "idle_0");
        r.sortingLayerName = "Character";
        // The bluish tint tells the dummy from the hero, whose picture it shares.
        r.color = new Color(0.55f, 0.6f, 0.95f);
        var shadow = new Node("shadow");
        shadow.SetParent(root);
        var s = shadow.AddComponent<SpriteRenderer>();
        s.sprite = Engine.Current.Assets.LoadSprite("shadow");
        s.sortingLayerName = "Shadow";
        root.AddComponent<DemoDummy>();
    }
}

/// <summary>Stands still, takes the hits and leans back a little from each.</summary>
internal sealed class DemoDummy : Component
{
    /// <summary>
    /// Seconds of sliding left, which also set the speed; zero or less means at rest.
    /// </summary>
    private float _lean;

    /// <summary>
    /// Needs CharacterManager.share to be set by now, so a scene with dummies must have that
    /// manager.
    /// </summary>
    protected override void Start() => CharacterManager.share.AddCharacter(Node);

    /// <summary>
    /// The amount of damage is ignored, and a new hit replaces what is left of the last slide
    /// instead of adding to it.
    /// </summary>
    public void TakeDamage(int val) => _lean = 0.12f;

    public void TakeBigDamage(int val) => _lean = 0.3f;

    protected override void Update()
    {
        if (_lean <= 0) return;
        // Speed is twice the time left, so the slide slows to a stop. At 1/60 s a frame, a lean of
        // 0.12 moves the dummy about 0.016 units to the right over some 8 frames, and it does not
        // return.
        Node.Position += new Vector3(_lean * 2 * Time.deltaTime, 0, 0);
        _lean -= Time.deltaTime;
    }
}
