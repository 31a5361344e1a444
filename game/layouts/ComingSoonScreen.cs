/*
 * Builds a placeholder screen from two nodes: a camera with a dark blue background and a notice
 * that draws two lines of text. Build only creates the nodes; the notice loads its font in Awake
 * and uses it for both lines in Draw.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>Stands in for the start menu until it is built: a dark street-blue screen that says so.</summary>
public static class ComingSoonScreen
{
    public static void Build()
    {
        var cam = new Node("Main Camera").AddComponent<Camera>();
        cam.Background = Color.FromHex("#141a33");
        new Node("Notice").AddComponent<NoticeText>();
    }

    private sealed class NoticeText : Renderer
    {
        private IFontFace? _font;

        protected override void Awake()
        {
            base.Awake();
            _font = Engine.Current.Assets.LoadFont("LeagueSpartan-Bold");
        }

        public override void Draw(DrawContext ctx)
        {
            const string title = "Lantern Street";
            const string line = "Nothing is here yet: the start menu comes next.";
            // Half the space left over goes before the text: a title 400 wide on a 1280 screen
            // starts at x = 440.
            var t = ctx.Device.MeasureText(_font, title, 72);
            ctx.DrawText(_font, title, new Vector2((Screen.Width - t.X) / 2, 420), 72, Color.FromHex("#ffb347"));
            var l = ctx.Device.MeasureText(_font, line, 28);
            ctx.DrawText(_font, line, new Vector2((Screen.Width - l.X) / 2, 320), 28, Color.FromHex("#2de2e6"));
        }
    }
}
