using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Capture;

/// <summary>Every enemy and boss on the street with its health bar, a struck one with a "-12" and sparks, and one knocked flat.</summary>
internal static class EnemiesDemo
{
    private const float View = 1.25f;

    public static void Build()
    {
        GameSetting.isGame = false;
        var cam = new Node("Main Camera");
        cam.AddComponent<Camera>().Background = Color.FromHex("#141a33");
        cam.AddComponent<MainCamera>();
        // Pulled back a little so ten fighters fit; the street is scaled to fill the wider view.
        cam.GetComponent<Camera>()!.OrthographicSize = View * 2.4f;
        new Node("CharacterManager").AddComponent<CharacterManager>();
        new Node("UIEnemyCount").AddComponent<UIEnemyCount>();
        new Node("ItemManager").AddComponent<ItemManager>();
        var ui = UiFactory.Canvas("UI");
        new Node("BarManager").SetParent(ui.Node);

        var street = new Node("Street").AddComponent<SpriteRenderer>();
        street.sprite = Engine.Current.Assets.LoadSprite("map/map0");
        street.sortingLayerName = "Map";
        street.Node.LocalScale = new Vector3(View, View, 1);

        // The tall bosses stand behind, the street kinds in front, in the gaps between them.
        int[] bosses = [2001, 2002, 2003, 2005];
        for (var i = 0; i < bosses.Length; i++) Spawn(bosses[i], new Vector3(-3.9f + i * 2.6f, -1.35f, 0), i < 2);
        int[] kinds = [1001, 1002, 1003, 1004, 1005, 1006];
        float[] xs = [-4.6f, -2.6f, -0.85f, 0.85f, 2.6f, 4.0f];
        for (var i = 0; i < kinds.Length; i++) Spawn(kinds[i], new Vector3(xs[i], -2.4f, 0), i % 2 == 0 || i == 5);
        new Node("Director").AddComponent<Director>();
    }

    private static void Spawn(int id, Vector3 at, bool faceRight)
    {
        var node = World.Instantiate(Resources.LoadTemplate(id.ToString(System.Globalization.CultureInfo.InvariantCulture))!, at);
        node.LocalScale = new Vector3(faceRight ? 1 : -1, 1, 1);
        node.GetComponent<EnemyMove>()!.SetEnemyInfo(new EnemySpawnData { enemyId = id, hp = 100, atk = 10, thinkTime = 1, addMoney = 10 });
    }

    /// <summary>Sets the scene's moments: the bars' fills, the blow on 1003 and the fallen 1005.</summary>
    private sealed class Director : Component
    {
        private int _frame;

        protected override void Update()
        {
            _frame++;
            if (_frame == 2) SetFills();
            if (_frame == 40) Knock("1006");
            if (_frame == 52) Strike("1003");
        }

        private static void SetFills()
        {
            float[] fills = [1f, 0.7f, 0.45f, 0.9f, 0.25f, 0.6f];
            var list = CharacterManager.share.GetEnemyList();
            for (var i = 0; i < list.Count; i++)
                list[i].GetComponent<BarFollow>()!.SetBarValue(fills[i % fills.Length] * 100, 100);
        }

        private static void Knock(string id)
        {
            var body = World.Find(id)!.Find("body")!.GetComponent<Animator>()!;
            body.Play("lie");
        }

        private static void Strike(string id)
        {
            var node = World.Find(id)!;
            var p = node.Position;
            Tips.DrawText("-12", new Vector3(p.X, p.Y + 1.2f, 0), TweenType.ToUp);
            World.Instantiate(Resources.LoadTemplate("Prefabs/Effect/hitSpark")!, p + new Vector3(0.25f, 0.95f, 0));
        }
    }
}
