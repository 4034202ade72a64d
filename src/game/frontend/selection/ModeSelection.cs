namespace Mudline.Game;

/// <summary>The short way back to the garage, and a level choice by button name.</summary>
public sealed class ModeSelection : Component
{
    /// <summary>From the first use of <see cref="Back"/> on, the menu opens on the garage.</summary>
    public static bool backBool;

    private bool once;

    public void Back()
    {
        backBool = true;
        Scenes.Load(SceneNames.Menu);
    }

    public void LvlSelected()
    {
        if (!NamedLevelChoice.Accept(Runtime) || once) return;
        once = true;
        Delay(Delayloadlevel, NamedLevelChoice.LoadDelaySeconds);
    }

    protected override void OnFirstFrame() => Audio.Listener.Volume = 1;

    private void Delayloadlevel() => Scenes.Load(SceneNames.Gameplay);
}
