namespace LanternStreet.Runtime.Tests.Animation;

/// <summary>
/// One small controller the tests vary: "idle" and "run" loop f0..f3, "atk1" (tag "atk") plays f4..f7
/// once, "hit" (tag "hurt") plays f0, f1 once and calls Tally on entry; all at 16 frames a second, one
/// frame per test frame.
/// </summary>
internal static class TestMachine
{
    public static string Json(string parameters, string transitions, string atkEvents = "", string idleEvents = "", float idleFps = 16) => $$"""
        {
          "sheet": "chars/test",
          "parameters": [ {{parameters}} ],
          "clips": {
            "idle": { "frames": ["f0", "f1", "f2", "f3"], "fps": {{idleFps.ToString(System.Globalization.CultureInfo.InvariantCulture)}}, "loop": true, "events": [ {{idleEvents}} ] },
            "atk1": { "frames": ["f4", "f5", "f6", "f7"], "fps": 16, "loop": false, "events": [ {{atkEvents}} ] },
            "hit": { "frames": ["f0", "f1"], "fps": 16, "loop": false, "events": [ { "frame": 0, "function": "Tally" } ] }
          },
          "defaultState": "idle",
          "states": [
            { "name": "idle", "clip": "idle" },
            { "name": "run", "clip": "idle" },
            { "name": "atk1", "tag": "atk", "clip": "atk1" },
            { "name": "hit", "tag": "hurt", "clip": "hit" }
          ],
          "transitions": [ {{transitions}} ]
        }
        """;
}
