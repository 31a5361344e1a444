using System.Numerics;
using System.Text.Json;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime;

/// <summary>
/// Resources by path over the assets folder ("button/null", "enemy/1001", "Sound/button") and the
/// templates registered in code. Clips and fonts are kept for the engine's life; a picture is kept
/// while the screens in use ask for it (see <see cref="BeginRound"/>). A missing path logs one clear
/// error and yields null.
/// </summary>
public sealed class Assets
{
    private readonly Dictionary<string, Sprite?> _sprites = [];
    private readonly Dictionary<string, Sprite[]?> _sheets = [];
    private readonly Dictionary<string, ITexture?> _textures = [];
    private readonly Dictionary<string, AudioClip?> _clips = [];
    private readonly Dictionary<string, IFontFace?> _fonts = [];
    private readonly Dictionary<string, Template> _templates = [];
    private readonly Dictionary<string, int> _lastRound = [];
    private readonly Dictionary<string, string[]> _extraPages = [];
    private readonly List<string> _unused = [];
    private int _round;
    private readonly IPlatform _platform;
    private PicturesAhead? _ahead;

    internal Assets(IPlatform platform, string root)
    {
        _platform = platform;
        Root = root;
        _ahead = TakeBeforeWindow(root);
    }

    /// <summary>The folder the paths are relative to.</summary>
    public string Root { get; }

    /// <summary>Finds "assets" beside the program, else up the folders from it (a development checkout, known by its solution file).</summary>
    public static string FindRoot(string? start = null)
    {
        var dir = new DirectoryInfo(start ?? AppContext.BaseDirectory);
        for (var d = dir; d != null; d = d.Parent)
        {
            var candidate = System.IO.Path.Combine(d.FullName, "assets");
            if (Directory.Exists(System.IO.Path.Combine(candidate, "xml")) || d.EnumerateFiles("*.slnx").Any())
                return candidate;
        }
        return System.IO.Path.Combine(dir.FullName, "assets");
    }

    public string FullPath(string relative) => FullPath(Root, relative);

    private static string FullPath(string root, string relative) => System.IO.Path.Combine(root, relative.Replace('/', System.IO.Path.DirectorySeparatorChar));

    private string? Existing(string path, params string[] extensions) => ExistingIn(Root, path, extensions);

    private static string? ExistingIn(string root, string path, params string[] extensions)
    {
        foreach (var ext in extensions)
        {
            var f = FullPath(root, path + ext);
            if (File.Exists(f)) return f;
        }
        return null;
    }

    private static void Missing(string kind, string path) => Log.Write($"missing resource: {kind} \"{path}\"");

    public bool Exists(string path) => Existing(path, ".png", ".xml", ".txt", ".json", ".wav", ".anim.json") != null || Directory.Exists(FullPath(path));

    /// <summary>The text resource at the path (".xml", ".txt" or ".json"), or null.</summary>
    public string? LoadText(string path)
    {
        var f = Existing(path, ".xml", ".txt", ".json", "");
        if (f == null || Directory.Exists(f)) { Missing("text", path); return null; }
        return File.ReadAllText(f);
    }

    /// <summary>The text of an animator controller ("path.anim.json"), or null.</summary>
    public string? LoadAnimatorText(string path)
    {
        var f = Existing(path, ".anim.json");
        if (f == null) { Missing("animator", path); return null; }
        return File.ReadAllText(f);
    }

    /// <summary>The whole picture at the path as one sprite, or null.</summary>
    public Sprite? LoadSprite(string path)
    {
        _lastRound[path] = _round;
        if (_sprites.TryGetValue(path, out var cached)) return cached;
        Sprite? sprite = null;
        var tex = LoadTexture(path);
        if (tex != null)
        {
            var meta = ReadJson<SpriteMetaJson>(path + ".sprite.json");
            sprite = new Sprite(tex, LastName(path), 0, 0, tex.Width, tex.Height,
                PivotOf(meta?.Pivot), meta?.Ppu ?? 225f, BorderOf(meta?.Border));
        }
        _sprites[path] = sprite;
        return sprite;
    }

    /// <summary>All sprites of a sheet ("path.png" with "path.sheet.json"); a plain picture is a sheet of one.</summary>
    public Sprite[]? LoadSheet(string path)
    {
        _lastRound[path] = _round;
        MarkPages(path);
        if (_sheets.TryGetValue(path, out var cached)) return cached;
        Sprite[]? result = null;
        var sheet = ReadJson<SheetJson>(path + ".sheet.json");
        if (sheet == null)
        {
            var single = LoadSprite(path);
            if (single != null) result = [single];
        }
        else
        {
            var pages = new List<ITexture?>();
            var list = new List<Sprite>(sheet.Sprites.Count);
            foreach (var s in sheet.Sprites)
            {
                var tex = Page(path, s.Page, pages);
                if (tex != null) list.Add(new Sprite(tex, s.Name, s.X, s.Y, s.W, s.H, PivotOf(s.Pivot), s.Ppu ?? sheet.Ppu ?? 225f, BorderOf(s.Border)));
            }
            if (pages.Count > 1) _extraPages[path] = [.. Enumerable.Range(1, pages.Count - 1).Select(p => PagePath(path, p))];
            if (list.Count > 0) result = [.. list];
        }
        _sheets[path] = result;
        return result;
    }

    /// <summary>The texture of a sheet's page, loaded once per sheet load; "path-1" and on after the first.</summary>
    private ITexture? Page(string path, int page, List<ITexture?> pages)
    {
        if (page < 0) { Log.Write($"sheet \"{path}\": page {page} is not a page"); return null; }
        while (pages.Count <= page) pages.Add(LoadTexture(PagePath(path, pages.Count)));
        return pages[page];
    }

    private static string PagePath(string path, int page) => page == 0 ? path : path + "-" + page.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void MarkPages(string path)
    {
        if (!_extraPages.TryGetValue(path, out var pages)) return;
        foreach (var p in pages) _lastRound[p] = _round;
    }

    /// <summary>One named sprite of a sheet, or null (logged).</summary>
    public Sprite? LoadSheetSprite(string sheetPath, string name)
    {
        var sheet = LoadSheet(sheetPath);
        if (sheet == null) return null;
        foreach (var s in sheet) if (s.Name == name) return s;
        Missing("sprite " + name + " in sheet", sheetPath);
        return null;
    }

    private ITexture? LoadTexture(string path)
    {
        _lastRound[path] = _round;
        if (_textures.TryGetValue(path, out var cached)) return cached;
        if (_ahead?.TryTake(path, out var file) != true) file = DecodeFile(path);
        ITexture? tex = null;
        if (file.File == null) Missing("picture", path);
        else if (file.Error != null) Log.Exception(file.Error, $"loading picture \"{path}\"");
        else
        {
            if (file.Damage != null) Log.Write($"picture \"{path}\" ({file.File}) is damaged: {file.Damage}; a placeholder stands in");
            try { tex = _platform.Graphics.CreateTexture(file.Picture!); }
            catch (Exception e) { Log.Exception(e, $"loading picture \"{path}\""); }
        }
        _textures[path] = tex;
        return tex;
    }

    private DecodedFile DecodeFile(string path) => DecodeFile(Root, _platform.Graphics.DecodePicture, path);

    /// <summary>Reads, checks and decodes a picture file; it logs nothing and touches no state, so the worker runs it too.</summary>
    private static DecodedFile DecodeFile(string root, Func<byte[], string, IDecodedPicture> decode, string path)
    {
        var f = FullPath(root, path + ".png");
        if (!File.Exists(f)) return default;
        string? problem = null;
        try
        {
            var png = File.ReadAllBytes(f);
            problem = AssetCheck.Picture(png);
            // The checked placeholder keeps the claimed size when the header is readable, so sheet frames still land inside it.
            if (problem != null) png = AssetCheck.PictureSize(png, out var w, out var h) ? Placeholders.Picture(w, h) : Placeholders.Picture(64, 64);
            return new DecodedFile(decode(png, path), f, problem, null);
        }
        catch (Exception e) { return new DecodedFile(null, f, problem, e); }
    }

    /// <summary>
    /// Starts decoding, on one worker, the pictures of these paths that are not loaded yet (a screen's
    /// list, before it is built or loaded in the background); what is not taken is freed by <see cref="ReleaseUnused"/>.
    /// </summary>
    public void DecodeAhead(IEnumerable<string> paths)
    {
        var wanted = paths.Where(p => !_textures.ContainsKey(p)).ToList();
        if (wanted.Count == 0) return;
        _ahead ??= new PicturesAhead(DecodeFile);
        _ahead.Start(wanted);
    }

    private static PicturesAhead? _beforeWindow;
    private static string? _beforeWindowRoot;

    /// <summary>
    /// Starts decoding the first screen's pictures before there is an engine, while the window opens
    /// (pixels need no window); the next engine over the same assets folder takes the worker over.
    /// </summary>
    public static void DecodeBeforeWindow(Func<byte[], string, IDecodedPicture> decode, IEnumerable<string> paths, string? root = null)
    {
        root ??= FindRoot();
        _beforeWindow?.Dispose();
        _beforeWindowRoot = root;
        _beforeWindow = new PicturesAhead(p => DecodeFile(root, decode, p));
        _beforeWindow.Start(paths);
    }

    /// <summary>
    /// Starts making the first screen's fonts before there is an engine, while the window opens (glyphs
    /// need no window); <see cref="LoadFont"/> then takes what was made from the same bytes. A font missing
    /// or failing its check is left to <see cref="LoadFont"/>, which logs it.
    /// </summary>
    public static void FontsBeforeWindow(Action<byte[], string> rasterise, IEnumerable<string> names, string? root = null)
    {
        root ??= FindRoot();
        foreach (var name in names)
        {
            if (ExistingIn(root, "fonts/" + name, ".ttf", ".otf") is not { } f) continue;
            try
            {
                var data = File.ReadAllBytes(f);
                if (AssetCheck.Font(data) == null) rasterise(data, name);
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>The worker started before the window, when it decodes from this engine's folder; otherwise it is stopped.</summary>
    private static PicturesAhead? TakeBeforeWindow(string root)
    {
        var ahead = _beforeWindow;
        _beforeWindow = null;
        if (ahead == null || _beforeWindowRoot == root) return ahead;
        ahead.Dispose();
        return null;
    }

    /// <summary>Stops the worker and frees what it decoded; the engine calls it when it ends.</summary>
    internal void StopDecodingAhead()
    {
        _ahead?.Dispose();
        _ahead = null;
    }

    /// <summary>
    /// Starts a round of use (a screen being loaded): <see cref="ReleaseUnused"/> then frees every
    /// picture nobody asked for since.
    /// </summary>
    public void BeginRound() => _round++;

    /// <summary>Frees the pictures not asked for in this round; they load again when next asked for. Returns how many.</summary>
    public int ReleaseUnused()
    {
        _ahead?.Cancel();
        _unused.Clear();
        foreach (var (path, tex) in _textures)
            if (tex != null && _lastRound.GetValueOrDefault(path) != _round) _unused.Add(path);
        foreach (var path in _unused)
        {
            _platform.Graphics.DestroyTexture(_textures[path]!);
            _textures.Remove(path);
            _sprites.Remove(path);
            _sheets.Remove(path);
            _extraPages.Remove(path);
            _lastRound.Remove(path);
        }
        return _unused.Count;
    }

    /// <summary>The pictures loaded now.</summary>
    public int TextureCount
    {
        get
        {
            var n = 0;
            foreach (var tex in _textures.Values) if (tex != null) n++;
            return n;
        }
    }

    /// <summary>Video memory of the pictures loaded now, as 4 bytes a pixel, a third more for those with smaller copies.</summary>
    public long TextureBytes
    {
        get
        {
            long bytes = 0;
            foreach (var tex in _textures.Values)
                if (tex != null) bytes += (long)tex.Width * tex.Height * 4 * (tex.HasMipmaps ? 4 : 3) / 3;
            return bytes;
        }
    }

    /// <summary>The paths of the pictures in a folder ("ui/hud" gives "ui/hud/combo", ...), sorted; empty when there is no such folder.</summary>
    public string[] PicturesIn(string folder)
    {
        var dir = FullPath(folder);
        if (!Directory.Exists(dir)) return [];
        return Directory.GetFiles(dir, "*.png").Select(f => folder.TrimEnd('/') + "/" + System.IO.Path.GetFileNameWithoutExtension(f))
            .Order(StringComparer.Ordinal).ToArray();
    }

    /// <summary>The clip "path.wav", or null.</summary>
    public AudioClip? LoadClip(string path)
    {
        if (_clips.TryGetValue(path, out var cached)) return cached;
        AudioClip? clip = null;
        var f = Existing(path, ".wav");
        if (f == null) Missing("clip", path);
        else clip = LoadClipFile(f, path);
        _clips[path] = clip;
        return clip;
    }

    private AudioClip? LoadClipFile(string file, string path)
    {
        try
        {
            var wav = File.ReadAllBytes(file);
            var problem = AssetCheck.Sound(wav);
            if (problem != null)
            {
                Log.Write($"clip \"{path}\" ({file}) is damaged: {problem}; it plays as silence");
                wav = Placeholders.Silence();
            }
            return new AudioClip(path, _platform.Audio.LoadClip(wav, path));
        }
        catch (Exception e) { Log.Exception(e, $"loading clip \"{path}\""); return null; }
    }

    /// <summary>Every clip of a folder, sorted by file name; empty (logged) when the folder is missing.</summary>
    public AudioClip[] LoadClips(string folder)
    {
        var dir = FullPath(folder);
        if (!Directory.Exists(dir)) { Missing("clip folder", folder); return []; }
        return Directory.GetFiles(dir, "*.wav").Order(StringComparer.Ordinal)
            .Select(f => LoadClip(folder.TrimEnd('/') + "/" + System.IO.Path.GetFileNameWithoutExtension(f)))
            .Where(c => c != null).Select(c => c!).ToArray();
    }

    /// <summary>A font from "fonts/name" (.ttf or .otf), or null: text then uses the platform's default face.</summary>
    public IFontFace? LoadFont(string name)
    {
        if (_fonts.TryGetValue(name, out var cached)) return cached;
        IFontFace? font = null;
        var f = Existing("fonts/" + name, ".ttf", ".otf");
        if (f == null) Missing("font", name);
        else
        {
            try
            {
                var data = File.ReadAllBytes(f);
                var problem = AssetCheck.Font(data);
                if (problem == null) font = _platform.Graphics.LoadFont(data, name);
                else Log.Write($"font \"{name}\" ({f}) is damaged: {problem}; the default font stands in");
            }
            catch (Exception e) { Log.Exception(e, $"loading font \"{name}\""); }
        }
        _fonts[name] = font;
        return font;
    }

    // ----- templates -----

    public void RegisterTemplate(string path, Func<Node> build) => _templates[path] = new Template(path, build);

    public bool HasTemplate(string path) => _templates.ContainsKey(path);

    /// <summary>The template registered under the path, or null (logged).</summary>
    public Template? LoadTemplate(string path)
    {
        if (_templates.TryGetValue(path, out var t)) return t;
        Missing("template", path);
        return null;
    }

    public IEnumerable<string> TemplatePaths => _templates.Keys;

    // ----- helpers -----

    private T? ReadJson<T>(string relativeFile) where T : class
    {
        var f = FullPath(relativeFile);
        if (!File.Exists(f)) return null;
        try { return (T?)JsonSerializer.Deserialize(File.ReadAllText(f), typeof(T), AssetJsonContext.Default); }
        catch (JsonException e) { Log.Exception(e, $"reading \"{relativeFile}\""); return null; }
    }

    private static Vector2 PivotOf(float[]? p) => p is { Length: >= 2 } ? new Vector2(p[0], p[1]) : new Vector2(0.5f, 0.5f);
    private static Vector4 BorderOf(float[]? b) => b is { Length: >= 4 } ? new Vector4(b[0], b[1], b[2], b[3]) : Vector4.Zero;
    private static string LastName(string path) => path[(path.LastIndexOf('/') + 1)..];
}

/// <summary>Shorthand for the current engine's resources.</summary>
public static class Resources
{
    private static Assets S => Engine.Current.Assets;
    public static string? LoadText(string path) => S.LoadText(path);
    public static Sprite? LoadSprite(string path) => S.LoadSprite(path);
    public static Sprite[]? LoadAll(string sheetPath) => S.LoadSheet(sheetPath);
    public static AudioClip? LoadClip(string path) => S.LoadClip(path);
    public static AudioClip[] LoadClips(string folder) => S.LoadClips(folder);
    public static Template? LoadTemplate(string path) => S.LoadTemplate(path);
}
