namespace LanternStreet.ArtGen.Characters.Roster;

/// <summary>Every fighter the game loads, in the order their files are written.</summary>
public static class Cast
{
    public static IEnumerable<Fighter> All()
    {
        yield return Hero.Create();
    }
}
