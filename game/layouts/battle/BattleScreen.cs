using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Pool;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>
/// Screen 3, the battle: camera, street, registry, spawner, hero and the interface. The battle manager
/// comes last so that everything it looks for when created is already there.
/// </summary>
public static class BattleScreen
{
    public const string MapTilePath = "Prefabs/MapTile";
    public const string HeroPath = "Prefabs/Hero";


    /// <summary>Enemy and boss templates by id, in the order the spawner searches them.</summary>
    public static readonly string[] EnemyIds = [.. EnemyKind.All.Select(k => k.IdText)];

    public static void Build()
    {
        var camera = new Node("Main Camera");
        var cam = camera.AddComponent<Camera>();
        cam.OrthographicSize = 2.4f;
        cam.Background = GamePalette.Night;
        camera.AddComponent<MainCamera>();

        new Node("Map").AddComponent<Map>();
        new Node("CharacterManager").AddComponent<CharacterManager>();
        Spawner();
        var enemyParent = new Node("EnemyParent");
        new Node("HeroInfoManager2D").AddComponent<HeroInfoManager2D>();
        ItemDrops();

        var hud = BattleHud.Build();
        var manager = new Node("GameManager");
        var hero = Hero();
        if (hero?.GetComponent<HeroData>() is { } vitals)
        {
            vitals.hp_bar = hud.Bars.hp_bar;
            vitals.mp_bar = hud.Bars.mp_bar;
            vitals.hp_text = hud.Bars.hp_text;
            vitals.mp_text = hud.Bars.mp_text;
        }
        var gm = manager.AddComponent<GameManager2D>();
        Wire(gm, hud, enemyParent);
        BattleHud.Bind(gm, hud);
        // The knapsack opens over the HUD; the tutorial's hints go over everything.
        var knapsack = KnapsackLayout.Build(hud.Root);
        gm.myMoney_UI_text = knapsack.Coins;
        // The potion slots' key badges show and hide with the small skill row.
        var shown = hud.HeroControls.GetComponent<TouchControlsShown>()!;
        if (knapsack.ShortCut.keyBadges is { } badges) shown.compact = [.. shown.compact, badges];
        var course = Course(gm, hud);
        BattleFocusLayers.Attach(hud, knapsack, course.dialogue);
        // The options window opens from the pause panel, over everything else.
        BattleKeys.AttachOptions(hud, OptionsLayout.Build(hud.Root));
        new Node("LevelLayout").AddComponent<LoadLevelXml>();
    }

    /// <summary>The tutorial's window, its backdrop, the message box and the chat box, over the rest of the interface.</summary>
    private static CourseParts Course(GameManager2D gm, BattleHud.Parts hud)
    {
        var controls = hud.HeroControls;
        var revealed = new[] { controls.Find("attack")!, controls.Find("skill1")!, hud.Root.Find("BagButton")! };
        // The fight strip comes back with them when the course ends; the pause stays, so the course can be left.
        var hidden = new[] { controls.Find("skill2")!, controls.Find("skill3")!, hud.FightHud };
        var parts = CourseLayout.Build(hud.Root, revealed, hidden);
        gm.courseWindow = parts.courseWindow;
        gm.courseBg = parts.courseBg;
        return parts;
    }

    private static void Spawner()
    {
        var node = new Node("SpawnManager");
        var pool = node.AddComponent<SpawnPool>();
        var spawner = node.AddComponent<SpawnManager>();
        spawner.myPool = pool;
        var templates = new List<Template?>();
        foreach (var id in EnemyIds)
        {
            var t = Resources.LoadTemplate(id);
            if (t == null) Log.Write("battle screen: no enemy template " + id + ", left out of the pool");
            else templates.Add(t);
        }
        spawner.enemys = [.. templates];
    }

    /// <summary>The potions a beaten enemy may drop.</summary>
    private static void ItemDrops()
    {
        var items = new Node("ItemManager").AddComponent<ItemManager>();
        var templates = new List<Template>();
        foreach (var path in ItemTemplates.Drops)
            if (Resources.LoadTemplate(path) is { } t) templates.Add(t);
        items.items = [.. templates];
    }

    private static Node? Hero()
    {
        var template = Resources.LoadTemplate(HeroPath);
        if (template == null)
        {
            Log.Write("battle screen: no hero template " + HeroPath);
            return null;
        }
        var hero = World.Instantiate(template, new Vector3(-2f, -1.5f, 0));
        hero.Name = "Hero";
        return hero;
    }

    private static void Wire(GameManager2D gm, BattleHud.Parts hud, Node enemyParent)
    {
        gm.isTest = Engine.Current.HostShell == null;
        gm.mapTile = Resources.LoadTemplate(MapTilePath);
        gm.mapSprites = [Resources.LoadSprite("map/map0"), Resources.LoadSprite("map/map1"), Resources.LoadSprite("map/map2"), Resources.LoadSprite("map/map3")];
        gm.bgms = [Resources.LoadClip("Music/battle1"), Resources.LoadClip("Music/battle2"), Resources.LoadClip("Music/battle3")];
        gm._gameWin = Resources.LoadClip("Music/win");
        gm._gameLose = Resources.LoadClip("Music/lose");
        gm.mEnemyParent = enemyParent;
        gm._bgmSource = Source(gm.Node, "BgmSource");
        gm._bgmSource.group = AudioGroup.Music;
        gm._soundSource = Source(gm.Node, "SoundSource");
        gm.fightHud = hud.FightHud;
    }

    private static AudioSource Source(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent);
        var source = node.AddComponent<AudioSource>();
        source.playOnAwake = false;
        return source;
    }
}
