namespace LanternStreet;

/// <summary>Tutorial reports from the knapsack pages; quiet outside the tutorial and when no battle manager is present.</summary>
internal static class Course
{
    public static bool IsRunning => GameManager2D.share is { IsCourseRunning: true };

    public static void Report(int step)
    {
        if (IsRunning) Course2D.share?.OnCompele(step);
    }
}
