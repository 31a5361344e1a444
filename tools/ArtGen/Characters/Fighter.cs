namespace LanternStreet.ArtGen.Characters;

public enum Role { Hero, Enemy, Boss }

/// <summary>One character of the game: its look, its clips, and where its sheet and controller go.</summary>
public sealed class Fighter(string id, Role role, Look look, float ppu, IReadOnlyList<Clip> clips)
{
    /// <summary>"hero" or the enemy id; names the controller file.</summary>
    public string Id { get; } = id;
    public Role Role { get; } = role;
    public Look Look { get; } = look;
    public float Ppu { get; } = ppu;
    public IReadOnlyList<Clip> Clips { get; } = clips;
    public string Sheet => Role == Role.Hero ? "hero/hero" : "enemy/" + Id;
    public Clip Clip(string name) => Clips.First(c => c.Name == name);
}
