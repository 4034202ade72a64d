using Mudline.Content.Missions;
using Mudline.Content.Screens.Gameplay;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Missions;

/// <summary>The cards that a start zone shows. They keep to the side and have no shade, so one can drive on past them.</summary>
internal static class StartPanels
{
    private const float Width = 330;
    private const float RowHeight = 34;

    private static readonly Place ButtonPlace = Place.Bottom(0, 16, Width - 40, 58);

    /// <summary>Says what to do and in what time, and starts the mission. The button is named "StartMission".</summary>
    public static SceneObject StartPanel(this MissionScreens screens, MissionKind kind, float seconds, Mission mission, Action start, int? level = null)
    {
        var card = Card(screens, kind, height: 300);
        var facts = card.Well("Facts", Place.BottomStrip(86, RowHeight, margin: 20));
        facts.Icon(Icons.Clock, Place.Left(10, 0, 20, 20), Theme.Gold);
        facts.Caption(MissionTexts.TimeLimit, Place.Fill(38, 2, 70, 2), 18).Aligned(Alignment.Left);
        var limit = FormattableString.Invariant($"{(int)seconds / 60}:{seconds % 60:00}");
        facts.Heading(limit, Place.Right(10, 0, 60, 30), 24).Coloured(Theme.Gold).Aligned(Alignment.Right);
        if (level is { } index) AddStars(card, index + 1);

        card.MainButton("StartMission", MissionTexts.Start, ButtonPlace, Icons.Play).Hinted("Enter").OnKeys(Key.Enter)
            .OnClick(() => card.SetActive(false), () => screens.Begin(mission), start);
        return card;
    }

    /// <summary>Offers something for an ad. The button is named "Swap".</summary>
    public static SceneObject OfferPanel(this MissionScreens screens, MissionKind kind, Action accept)
    {
        var card = Card(screens, kind, height: 256);
        card.AdButton("Swap", MissionTexts.Swap, ButtonPlace).Hinted("Enter").OnKeys(Key.Enter).OnClick(accept);
        return card;
    }

    private static SceneObject Card(MissionScreens screens, MissionKind kind, float height)
    {
        var card = screens.Driving.Panel($"{kind.Name} Panel", Place.TopRight(16, 112, Width, height)).Hidden().SlideIn(60, 0, 0.2f);
        card.Art("Badge", Plates.Pill, Place.TopLeft(20, 16, 48, 48), kind.Colour).Owner.Icon(kind.Icon, Place.Fill(9), Theme.Ink);
        card.Heading(kind.Name, Place.TopLeft(80, 18, Width - 100, 44), 31).Aligned(Alignment.Left);
        card.Paragraph(kind.Brief, Place.TopStrip(74, 98, margin: 22), 19).Aligned(Alignment.Left);
        return card;
    }

    private static void AddStars(SceneObject card, int count)
    {
        for (var star = 0; star < count; star++) card.Art("Star", Icons.GoldStar, Place.TopRight(12 + star * 26, -12, 26, 26));
    }
}
