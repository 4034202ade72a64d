using Mudline.Content.Sounds;

namespace Mudline.Content.Vehicles;

/// <summary>One vehicle of the garage, in every form that the game shows it in.</summary>
public sealed class CatalogueEntry(int index, Coachwork coachwork, int price)
{
    public string Name => coachwork.Name;
    public int Price => price;
    public Coachwork Coachwork => coachwork;
    public CardBars Bars => CardBars.Of(Tunings.All[index]);

    /// <summary>Tagged as the player's, with its controller still off.</summary>
    public Template Playable => new(Name, Build);

    /// <summary>Untagged and empty, for the player to take over.</summary>
    public Template Parked => new(Name, vehicle =>
    {
        Build(vehicle);
        vehicle.Tag = SceneObject.Untagged;
    });

    public Template Showroom => DisplayVehicle.Of(coachwork);
    public Picture Picture => field ??= SideView.Of(coachwork);

    private void Build(SceneObject vehicle) =>
        PlayableVehicle.Build(vehicle, coachwork, Tunings.All[index], SoundBank.Engine(index), coachwork.Meshes.Bodywork);
}
