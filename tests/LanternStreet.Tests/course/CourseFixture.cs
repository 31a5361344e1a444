using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.course;

/// <summary>The tutorial layout on an interface root, with stand-in controls and a battle manager that only says whether the course runs.</summary>
internal sealed class CourseFixture
{
    public CourseFixture(GameSession session, bool isCourse)
    {
        Session = session;
        // Kept inactive: only its tutorial flag is wanted, not its battle set-up.
        var manager = new Node("GameManager2D");
        manager.SetActive(false);
        GameManager2D.share = manager.AddComponent<GameManager2D>();
        GameManager2D.share.isCourse = isCourse;

        Root = UiFactory.Canvas().Node;
        Controls = [Control("atk"), Control("skills"), Control("knapsack")];
        Others = [Control("hud")];
        Parts = CourseLayout.Build(Root, Controls, Others);
        session.Step();
    }

    public GameSession Session { get; }
    public Node Root { get; }
    public Node[] Controls { get; }
    public Node[] Others { get; }
    public CourseParts Parts { get; }
    public Course2D Course => Parts.course;
    public Node Box(int step) => Course._tipBoxs[step];

    /// <summary>Indices of the hint boxes a player sees now.</summary>
    public int[] ShownBoxes()
    {
        var shown = new List<int>();
        for (var i = 0; i < Course._tipBoxs.Length; i++)
            if (!Box(i).IsDestroyed && Box(i).ActiveInHierarchy) shown.Add(i);
        return [.. shown];
    }

    private Node Control(string name) => UiFactory.Element(name, Root, Vector2.Zero, new Vector2(50, 50)).Node;
}
