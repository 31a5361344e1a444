using System.Numerics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.UI;

/// <summary>
/// Breaks a text into lines: at every "\n", and, when wrapping, before a word that would run past the
/// width (a single word wider than the width gets a line of its own). Lines are measured once and kept
/// until the text, size, font or width change, so steady frames measure nothing.
/// </summary>
public sealed class TextLayout
{
    // Room for one line from the start: most texts are one line, and a tip readied ahead is laid out
    // for the first time in the middle of a fight.
    private readonly List<string> _lines = new(1);
    private readonly List<float> _widths = new(1);
    private string? _text;
    private float _size, _width;
    private bool _wrap;
    private IFontFace? _font;

    public int LineCount => _lines.Count;
    public string Line(int i) => _lines[i];
    public float LineWidth(int i) => _widths[i];

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Lays the text out again only if something it depends on changed.</summary>
    public void Update(IGraphicsDevice device, IFontFace? font, string text, float size, float width, bool wrap)
    {
        if (ReferenceEquals(text, _text) && size == _size && width == _width && wrap == _wrap && ReferenceEquals(font, _font)) return;
        _text = text; _size = size; _width = width; _wrap = wrap; _font = font;
        _lines.Clear();
        _widths.Clear();
        Width = 0;
        var start = 0;
        while (start <= text.Length)
        {
            var nl = text.IndexOf('\n', start);
            var end = nl < 0 ? text.Length : nl;
            BreakParagraph(device, text.Substring(start, end - start));
            if (nl < 0) break;
            start = nl + 1;
        }
    }

    private void BreakParagraph(IGraphicsDevice device, string paragraph)
    {
        if (!_wrap || Measure(device, paragraph) <= _width) { AddLine(device, paragraph); return; }
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Measure(device, candidate) > _width)
            {
                AddLine(device, line);
                line = word;
            }
            else line = candidate;
        }
        AddLine(device, line);
    }

    private void AddLine(IGraphicsDevice device, string line)
    {
        var w = Measure(device, line);
        _lines.Add(line);
        _widths.Add(w);
        if (w > Width) Width = w;
    }

    private float Measure(IGraphicsDevice device, string s) => s.Length == 0 ? 0 : device.MeasureText(_font, s, _size).X;

    /// <summary>The top-left corner of a line in a box (y up), for an alignment and line height.</summary>
    public Vector2 LinePosition(int i, UiRect box, TextAnchor anchor, float lineHeight)
    {
        var total = _lines.Count * lineHeight;
        var row = (int)anchor / 3;
        var col = (int)anchor % 3;
        var top = row switch
        {
            0 => box.yMax,
            1 => box.y + (box.height + total) * 0.5f,
            _ => box.y + total,
        };
        var w = _widths[i];
        var x = col switch
        {
            0 => box.x,
            1 => box.x + (box.width - w) * 0.5f,
            _ => box.xMax - w,
        };
        return new Vector2(x, top - i * lineHeight);
    }
}
