/*
 * Yields the fighters one by one, building each only when the caller reaches it, so a second
 * enumeration builds them again. A new fighter has to be added here to be included.
 */
namespace LanternStreet.ArtGen.Characters.Roster;

/// <summary>Every fighter the game loads, in the order their files are written.</summary>
public static class Cast
{
    public static IEnumerable<Fighter> All()
    {
        yield return Hero.Create();
        yield return Thug1001.Create();
        yield return Punk1002.Create();
        yield return Brawler1003.Create();
        yield return Kicker1004.Create();
        yield return Piper1005.Create();
        yield return Staff1006.Create();
        yield return Boss2001.Create();
        yield return Boss2002.Create();
        yield return Boss2003.Create();
        yield return Boss2005.Create();
    }
}
