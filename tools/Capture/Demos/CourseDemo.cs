/*
 * Builds a still street with the joystick and the tutorial's interface on top, without going
 * through the battle screen. Build lays out the scene and leaves the texts to ShowOnStart, which
 * fills the message box and the chat once its Start runs.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Joystick;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Capture;

/// <summary>The tutorial over level 0's street: the first hint at the joystick, a notice in the message box and the keeper's chat.</summary>
internal static class CourseDemo
{
    public static void Build()
    {
        SceneryTemplates.RegisterTemplates(Engine.Current);
        GameSetting.curLevelId = 0;
        new Node("Main Camera").AddComponent<Camera>().Background = Color.FromHex("#141a33");
        var street = new Node("Map");
        street.AddComponent<Map>();
        var tile = new Node("tile0").AddComponent<SpriteRenderer>();
        tile.sprite = Engine.Current.Assets.LoadSprite("map/map0");
        tile.sortingLayerName = "Map";
        tile.Node.SetParent(street);
        street.AddComponent<LoadLevelXml>();

        var root = UiFactory.Canvas().Node;
        // Subtracting (640, 360), half of 1280 by 720, turns a point measured from the corner into
        // one measured from the centre: (640, 360) becomes (0, 0).
        var stick = UiFactory.Element("myJoystick", root, HintSteps.Joystick - new Vector2(640, 360), new Vector2(200, 200)).Node;
        stick.AddComponent<VirtualJoystick>().ZoneRadius = 100;
        var parts = CourseLayout.Build(root, [], []);
        // Start reads parts, which is null until this assignment, so it must be set before Start
        // runs.
        parts.courseWindow.AddComponent<ShowOnStart>().parts = parts;
    }

    private sealed class ShowOnStart : Component
    {
        public CourseParts parts = null!;

        protected override void Start()
        {
            parts.dialogue.Show("Puchase Successful!");
            parts.chat.Show(["Evening, lad. The lanterns are lit, so the street wakes up.", "Walk with me: I'll show you how to keep it safe."], 1);
        }
    }
}
