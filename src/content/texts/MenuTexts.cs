/*
 * Supplies the English wording of the menu, garage, tuning and mode screens. TextTable reads the
 * constants and gives equal wordings a single entry, so Start and Continue share theirs with
 * MissionTexts, and Done with TutorialTexts. Giving one of them a translation of its own takes a
 * different English wording.
 */
namespace Mudline.Content.Texts;

/// <summary>The words of the main menu, the garage and the screens that choose what to play.</summary>
[TextSheet]
public static class MenuTexts
{
    public const string Play = "Play";
    public const string Premium = "Premium";
    public const string TryOnce = "Try once";
    public const string FreeCoins = "Free coins";
    public const string Collect = "Collect";

    public const string Settings = "Settings";
    public const string Music = "Music";
    public const string Effects = "Effects";
    public const string Done = "Done";
    public const string Rate = "Rate us";
    public const string MoreGames = "More games";
    public const string NewGame = "Our new game";
    public const string Privacy = "Privacy";

    public const string Exit = "Exit";
    /// <summary>
    /// Says that progress is saved, so it fits only when saving has worked; ExitUnsaved is its
    /// counterpart for when it has not. Swapping them would mislead a player about what leaving
    /// costs.
    /// </summary>
    public const string ExitQuestion = "Leave the trail for today? Your progress is saved.";
    public const string ExitUnsaved = "Leave the trail for today? Your latest progress could not be saved and will be lost.";
    public const string Stay = "Stay";

    public const string Garage = "Garage";
    public const string Select = "Select";
    public const string Buy = "Buy";
    public const string NotEnoughCoins = "Not enough coins";
    public const string Speed = "Speed";
    public const string Acceleration = "Acceleration";
    public const string Handling = "Handling";
    public const string Braking = "Braking";

    /// <summary>
    /// From here to Mammoth the text describes the vehicle and does not contain the constant's
    /// name. A screen that needs the name has to get it elsewhere.
    /// </summary>
    public const string Burro = "Open-top trail runner";
    public const string Badger = "Short hard top";
    public const string Coyote = "Pickup with light bar";
    public const string Ibex = "Tube-frame rock crawler";
    public const string Yak = "Expedition wagon";
    public const string Caracal = "Desert racer";
    public const string Warthog = "Military utility";
    public const string Condor = "Premium 4x4 with winch";
    public const string Mammoth = "Monster truck";

    public const string Tuning = "Tuning";
    public const string Wheels = "Wheels";
    public const string TyreWidth = "Tyre width";
    public const string TyreSize = "Tyre size";
    public const string RideHeight = "Ride height";
    /// <summary>
    /// The distance between the wheels on an axle, not a trail or a reward track; a translation has
    /// to keep that meaning.
    /// </summary>
    public const string TrackWidth = "Track width";
    public const string DragToLook = "Drag to look around";

    public const string ChooseMode = "Choose a mode";
    public const string Career = "Career";
    /// <summary>
    /// The number is written out in the text, so adding or removing a level in LevelTexts means
    /// rewording this and its translations. OpenWorldPitch likewise counts the three lands named
    /// below.
    /// </summary>
    public const string CareerPitch = "Eleven trails, from the forest floor to the summit.";
    public const string OpenWorldPitch = "Roam three lands. Drift, jump, haul and race.";
    public const string Continue = "Continue";
    public const string Start = "Start";

    public const string Forest = "Forest";
    public const string Snow = "Snow";
    public const string Desert = "Desert";
    public const string ForestPitch = "Muddy tracks under tall pines.";
    public const string SnowPitch = "Icy roads and deep drifts.";
    public const string DesertPitch = "Dunes, mesas and open sand.";
}
