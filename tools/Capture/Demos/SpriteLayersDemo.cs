/*
 * Lays out a street, two copies of one hero picture and a lamp post to show how sorting layers and
 * a turn about y affect drawing. Place makes the two heroes alike except for position and
 * rotation, so any difference between them comes from the turn.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Capture;

/// <summary>Sprites on two sorting layers and one sprite turned 180 degrees about y (drawn mirrored).</summary>
internal static class SpriteLayersDemo
{
    public static void Build()
    {
        var cam = new Node("Main Camera");
        cam.AddComponent<Camera>().Background = Color.FromHex("#141a33");

        var map = Engine.Current.Assets.LoadSprite("map/map0");
        var back = new Node("Street").AddComponent<SpriteRenderer>();
        back.sprite = map;
        back.sortingLayerName = "Map";

        var hero = Engine.Current.Assets.LoadSheetSprite("hero/hero", "idle_0");
        var facingRight = Place("Hero", hero, new Vector3(-1.6f, -1.6f, 0), Vector3.Zero);
        // Same picture and height as the first hero, mirrored across x = 0, so the two can be
        // compared side by side.
        var turned = Place("Hero turned", hero, new Vector3(1.6f, -1.6f, 0), new Vector3(0, 180, 0));
        _ = facingRight;
        _ = turned;

        // A back-layer sprite drawn with a higher order still stays behind the character layer.
        var lamp = new Node("Lamp").AddComponent<SpriteRenderer>();
        lamp.sprite = Engine.Current.Assets.LoadSprite("scenery/lampPost");
        lamp.sortingLayerName = "Background";
        lamp.sortingOrder = 100;
        // Only 0.3 units from the turned hero's x of 1.6, so the order of the two layers can be
        // seen where they meet.
        lamp.Node.LocalPosition = new Vector3(1.3f, -1.2f, 0);
    }

    private static SpriteRenderer Place(string name, Sprite? sprite, Vector3 position, Vector3 euler)
    {
        var r = new Node(name).AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingLayerName = "Character";
        r.Node.LocalPosition = position;
        // Angles are in degrees; (0, 180, 0) is the half turn.
        r.Node.LocalEulerAngles = euler;
        return r;
    }
}
