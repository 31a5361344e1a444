using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI.Demo;

namespace LanternStreet.Capture;

/// <summary>The interface toolkit's test panel over an empty night-blue screen.</summary>
internal static class InterfaceDemo
{
    public static void Build()
    {
        new Node("Main Camera").AddComponent<Camera>().Background = Color.FromHex("#141a33");
        UiDemoPanel.Build(GameName.Title);
    }
}
