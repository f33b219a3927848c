/*
 * Prepares the debug console ahead of GameManager, whose order is higher, and then watches the
 * console key each frame to open or close the screen.
 */
namespace Fangfield.Game;

/// <summary>Sets up the debug console, or in a live build switches it off and quietens the log.</summary>
[InScene(GameApp.SplashScene, Order = -200)]
public sealed class SplashInitializer : SingletonPersistent<SplashInitializer>
{
    private DebugConsoleScreen? _screen;

    protected override void OnCreate()
    {
        base.OnCreate();
        Services.Current.DebugConsole.SetPage("General", new DebugOption.Command("Frame time", FramePerSecond.Toggle));
        if (ReleaseSettings.TargetServer != ReleaseSettings.eTargetServer.LIVE)
            return;
        // Reached only in a live build: entries below Error are dropped, and OnUpdate ignores the
        // console key.
        World.Current.Logger.MinimumLevel = Engine.LogLevel.Error;
        Services.Current.DebugConsole.IsTriggerEnabled = false;
    }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Console) || !Services.Current.DebugConsole.IsTriggerEnabled)
            return;
        // The back key can close the screen without clearing this field, so IsAlive decides, not
        // null alone.
        if (_screen is { IsAlive: true })
            _screen.Close();
        else
            _screen = SystemScreen.Open(new DebugConsoleScreen());
    }
}
