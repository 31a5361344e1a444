using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Runtime.Tests;

/// <summary>A fresh headless engine for one test, with an empty screen 0 and a private data folder.</summary>
public sealed class TestEngine(float frameTime = 1f / 60f, string? assetsRoot = null, Action? screen = null)
    : HeadlessSession(frameTime, assetsRoot, screen);
