/*
 * Drives one run along the first level and taps the camera key before each stretch, as many times
 * as there are camera modes. Pictures are 24 m apart, at 100, 124, 148 m and so on, and are named
 * after the mode the controller reports at that moment.
 */
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Along the first level's lake in each of the camera's modes.</summary>
public sealed class CameraTour : ITour
{
    private const float FirstPlace = 100;
    private const float MetresBetween = 24;

    public string Name => "cameras";
    public Action<Preferences> SavedGame => SavedGames.Reached(0);

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        player.ChooseLevel(0);
        var drive = new LevelDrive(player).SetOff();
        var chase = CameraController.instance!;
        for (var turn = 0; turn < CameraController.CameraTypes.Length; turn++)
        {
            player.Tap(Key.C);
            drive.DriveTo(FirstPlace + turn * MetresBetween);
            camera.Shoot($"camera-{CameraController.CameraTypes[chase.CamType].ToLowerInvariant().Replace(' ', '-')}", afterSeconds: 0);
        }
    }
}
