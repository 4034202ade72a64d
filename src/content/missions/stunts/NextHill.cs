namespace Mudline.Content.Missions;

/// <summary>Takes the hill that has just been jumped off the arrow's list until another has been, so that the arrow leads onwards.</summary>
internal sealed class NextHill(IReadOnlyList<SceneObject> crests, List<SceneObject> arrowTargets) : PlayerZone
{
    protected override void OnEnabled() => OfferAllBut(null);

    protected override void OnPlayerEntered(SceneObject vehicle) => OfferAllBut(Owner);

    private void OfferAllBut(SceneObject? jumped)
    {
        arrowTargets.Clear();
        arrowTargets.AddRange(crests.Where(crest => crest != jumped));
        foreach (var crest in crests) crest.Children.SetActive(crest != jumped);
    }
}
