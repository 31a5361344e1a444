using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>What the battle screen keeps of the tutorial layout: the window and backdrop the battle set-up hides or destroys.</summary>
public sealed record CourseParts(Node courseWindow, Node courseBg, Course2D course, Dialogue dialogue, ChatSystem chat);

/// <summary>
/// Adds the tutorial to the battle screen's interface root: a light backdrop under the whole interface,
/// the course window with its sixteen hint boxes, the message box and the chat box. Call it after the
/// HUD and the knapsack are built, so the hints and boxes draw over them.
/// </summary>
public static class CourseLayout
{
    public static readonly Vector2 HintSize = new(300, 96);
    private static readonly Color Ink = Color.FromHex("#3a2a1a");
    private static readonly Color Paper = Color.FromHex("#fff3d6");

    /// <param name="courseObj">the controls revealed by steps 0, 1 and 2 (attack button, skill buttons, knapsack button)</param>
    /// <param name="otherObj">nodes hidden while the course runs (the rest of the HUD)</param>
    public static CourseParts Build(Node uiRoot, Node[] courseObj, Node[] otherObj)
    {
        var courseBg = Backdrop(uiRoot);
        var window = UiFactory.Element("courseWindow", uiRoot, Vector2.Zero, new Vector2(Screen.Width, Screen.Height)).Node;
        var courseNode = UiFactory.Element("Course2D", window, Vector2.Zero, new Vector2(Screen.Width, Screen.Height)).Node;
        var boxes = new Node[HintSteps.All.Length];
        for (var i = 0; i < boxes.Length - 1; i++) boxes[i] = HintBox(courseNode, i, HintSteps.All[i]);
        boxes[^1] = LastHint(courseNode, boxes.Length - 1);
        var course = courseNode.AddComponent<Course2D>();
        course._tipBoxs = boxes;
        course._courseObj = courseObj;
        course._otherObj = otherObj;
        return new CourseParts(window, courseBg, course, MessageBox(uiRoot), ChatBox(uiRoot));
    }

    /// <summary>Dims the street a little under the whole interface, so the lit controls stand out; it takes no touches.</summary>
    private static Node Backdrop(Node uiRoot)
    {
        var dim = UiFactory.Image("courseBg", uiRoot, Vector2.Zero, new Vector2(Screen.Width, Screen.Height),
            new Color(0.04f, 0.05f, 0.12f, 0.35f), Resources.LoadSprite("ui/panel/dim"));
        dim.raycastTarget = false;
        dim.Node.SetAsFirstSibling();
        return dim.Node;
    }

    /// <summary>The last step's box: one face for the open knapsack, one for the shut one.</summary>
    private static Node LastHint(Node parent, int step)
    {
        var box = UiFactory.Element("tip" + step.ToString(System.Globalization.CultureInfo.InvariantCulture), parent, Vector2.Zero, new Vector2(Screen.Width, Screen.Height)).Node;
        var hint = box.AddComponent<KnapsackHint>();
        hint.whenOpen = HintBox(box, step, HintSteps.All[step]);
        hint.whenShut = HintBox(box, step, HintSteps.ReopenKnapsack);
        return box;
    }

    /// <summary>A hint: paper box with its words, a pointer toward the control and, for the battle controls, a pulsing ring around it.</summary>
    public static Node HintBox(Node parent, int step, HintStep hint)
    {
        var box = UiFactory.Element("tip" + step.ToString(System.Globalization.CultureInfo.InvariantCulture), parent, ToLocal(hint.Centre), HintSize).Node;
        // The stick, sword and skill buttons fold away for keys and pads: the ring and pointer at them go too.
        var atTouchControl = hint.Target == HintSteps.Joystick || hint.Target == HintSteps.Attack || hint.Target == HintSteps.FirstSkill;
        var touchOnly = new List<Node>();
        if (hint.Ring)
        {
            var ring = Picture("ring", box, hint.Target - hint.Centre, new Vector2(hint.RingSize, hint.RingSize), "ui/hint/ring");
            if (atTouchControl) touchOnly.Add(ring);
            var pulse = ring.AddComponent<TweenAnimation>();
            pulse.type = TweenKind.Scale;
            pulse.to = new Vector3(1.15f, 1.15f, 1);
            pulse.duration = 0.6f;
            pulse.loops = -1;
            pulse.loopType = LoopType.Yoyo;
            pulse.ease = Ease.InOutSine;
            pulse.realTime = true;
        }
        if (hint.Pointer != HintSide.None)
        {
            var pointer = Picture("pointer", box, PointerOffset(hint), new Vector2(48, 48), TailPath(hint.Pointer));
            if (atTouchControl) touchOnly.Add(pointer);
        }
        var paper = Picture("paper", box, Vector2.Zero, HintSize, "ui/hint/box");
        paper.GetComponent<Image>()!.type = ImageType.Sliced;
        var words = UiFactory.Text("text", box, Vector2.Zero, HintSize - new Vector2(40, 24), hint.Text, 20, Ink);
        words.font = "OpenSans-Semibold";
        words.raycastTarget = false;
        var byDevice = words.Node.AddComponent<DeviceWords>();
        byDevice.touch = hint.Text;
        byDevice.keys = hint.Keys;
        byDevice.touchOnly = [.. touchOnly];
        return box;
    }

    /// <summary>The pointer overlaps the box edge by 10 px on the side facing the control, slid along it toward the control.</summary>
    private static Vector2 PointerOffset(HintStep hint)
    {
        var half = HintSize / 2;
        var toward = hint.Target - hint.Centre;
        var alongX = Math.Clamp(toward.X, -half.X + 40, half.X - 40);
        var alongY = Math.Clamp(toward.Y, -half.Y + 30, half.Y - 30);
        const float outside = 24 - 10;
        return hint.Pointer switch
        {
            HintSide.Below => new Vector2(alongX, -half.Y - outside),
            HintSide.Above => new Vector2(alongX, half.Y + outside),
            HintSide.Left => new Vector2(-half.X - outside, alongY),
            _ => new Vector2(half.X + outside, alongY),
        };
    }

    private static string TailPath(HintSide side) => side switch
    {
        HintSide.Below => "ui/hint/tail_down",
        HintSide.Above => "ui/hint/tail_up",
        HintSide.Left => "ui/hint/tail_left",
        _ => "ui/hint/tail_right",
    };

    /// <summary>The message box: starts shrunk to nothing and grows when a notice is shown.</summary>
    public static Dialogue MessageBox(Node uiRoot)
    {
        var size = new Vector2(480, 240);
        var node = UiFactory.Element("Dialogue", uiRoot, new Vector2(0, 20), size).Node;
        node.LocalScale = new Vector3(0, 0, 1);
        UiFactory.Image("panel", node, Vector2.Zero, size, Color.White, Resources.LoadSprite("ui/panel/panel")).type = ImageType.Sliced;
        var tips = UiFactory.Text("tips", node, new Vector2(0, 0), size - new Vector2(80, 80), "", 30, Color.White);
        tips.font = "OpenSans-Bold";
        tips.outline = true;
        tips.raycastTarget = false;
        var dialogue = node.AddComponent<Dialogue>();
        UiKit.Button("close", node, size / 2 - new Vector2(20, 20), ButtonStyle.Icon, dialogue.Hide, size: new Vector2(72, 72), picture: "ui/button/close");
        return dialogue;
    }

    /// <summary>The chat box along the bottom: the speaker on the left, the line beside, a blinking mark for the next tap.</summary>
    public static ChatSystem ChatBox(Node uiRoot)
    {
        var size = new Vector2(760, 190);
        var node = UiFactory.Element("ChatSystem", uiRoot, new Vector2(0, -240), size).Node;
        UiFactory.Image("box", node, Vector2.Zero, size, Color.White, Resources.LoadSprite("ui/chat/box")).type = ImageType.Sliced;
        UiFactory.Image("icon", node, new Vector2(-size.X / 2 + 100, 0), new Vector2(160, 160), Color.White, Resources.LoadSprite("ui/chat/keeper")).raycastTarget = false;
        var content = UiFactory.Text("content", node, new Vector2(90, 0), new Vector2(520, 130), "", 26, Paper, TextAnchor.MiddleLeft);
        content.font = "OpenSans-Semibold";
        content.raycastTarget = false;
        var next = Picture("next", node, new Vector2(size.X / 2 - 50, -size.Y / 2 + 38), new Vector2(36, 32), "ui/chat/next");
        var blink = next.AddComponent<TweenAnimation>();
        blink.type = TweenKind.Fade;
        blink.toAlpha = 0.2f;
        blink.duration = 0.5f;
        blink.loops = -1;
        blink.loopType = LoopType.Yoyo;
        blink.realTime = true;

        var show = node.AddComponent<TweenAnimation>();
        show.type = TweenKind.Scale;
        show.useFrom = true;
        show.from = new Vector3(1, 0, 1);
        show.to = Vector3.One;
        show.duration = 0.25f;
        show.ease = Ease.OutBack;
        show.autoPlay = false;
        show.realTime = true;
        var chat = node.AddComponent<ChatSystem>();
        chat.image_icons = [Resources.LoadSprite("ui/chat/hero"), Resources.LoadSprite("ui/chat/keeper")];
        return chat;
    }

    /// <summary>A picture that never takes a touch (hints must not shield the controls they point at).</summary>
    private static Node Picture(string name, Node parent, Vector2 localPosition, Vector2 size, string path)
    {
        var image = UiFactory.Image(name, parent, localPosition, size, Color.White, Resources.LoadSprite(path));
        image.raycastTarget = false;
        return image.Node;
    }

    /// <summary>Screen pixels to the interface root's space (its origin is the screen centre).</summary>
    private static Vector2 ToLocal(Vector2 screen) => screen - new Vector2(Screen.Width / 2f, Screen.Height / 2f);
}
