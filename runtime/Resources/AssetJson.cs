/*
 * Gives the shapes of the JSON files that Assets reads beside a picture: settings for a single
 * sprite, or a sheet listing many. Optional values are nullable, so an absent key stays null and
 * Assets can tell it from a written zero and choose the fallback.
 */
using System.Text.Json.Serialization;

namespace LanternStreet.Runtime;

/// <summary>Readers made at build time, so the first picture's metadata at start costs no reflection.</summary>
[JsonSerializable(typeof(SpriteMetaJson))]
[JsonSerializable(typeof(SheetJson))]
internal sealed partial class AssetJsonContext : JsonSerializerContext;

internal sealed class SpriteMetaJson
{
    [JsonPropertyName("ppu")] public float? Ppu { get; set; }
    /// <summary>
    /// Fewer than two numbers gives the centre, (0.5, 0.5).
    /// </summary>
    [JsonPropertyName("pivot")] public float[]? Pivot { get; set; }
    [JsonPropertyName("border")] public float[]? Border { get; set; }
}

internal sealed class SheetJson
{
    [JsonPropertyName("ppu")] public float? Ppu { get; set; }
    [JsonPropertyName("sprites")] public List<SheetSpriteJson> Sprites { get; set; } = [];
}

internal sealed class SheetSpriteJson
{
    [JsonPropertyName("name")] public string Name { get; set; } = "";
    [JsonPropertyName("x")] public float X { get; set; }
    [JsonPropertyName("y")] public float Y { get; set; }
    [JsonPropertyName("w")] public float W { get; set; }
    [JsonPropertyName("h")] public float H { get; set; }
    /// <summary>The atlas page: 0 is "path.png", 1 is "path-1.png" and on.</summary>
    [JsonPropertyName("page")] public int Page { get; set; }
    [JsonPropertyName("pivot")] public float[]? Pivot { get; set; }
    /// <summary>
    /// Overrides the sheet's value; when both are absent, 225 is used.
    /// </summary>
    [JsonPropertyName("ppu")] public float? Ppu { get; set; }
    /// <summary>
    /// Left, bottom, right, top; fewer than four numbers means no border.
    /// </summary>
    [JsonPropertyName("border")] public float[]? Border { get; set; }
}
