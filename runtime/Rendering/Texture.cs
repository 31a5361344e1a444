namespace LanternStreet.Runtime.Rendering;

/// <summary>A picture in video memory, made by the platform from PNG bytes.</summary>
public interface ITexture
{
    int Width { get; }
    int Height { get; }
    string Name { get; }

    /// <summary>Whether the texture holds smaller copies of itself as well (a third more memory).</summary>
    bool HasMipmaps => false;
}
