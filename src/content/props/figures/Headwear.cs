/*
 * Picks the hat PersonParts models; None gets hair on top instead.
 */
namespace Mudline.Content.Props;

internal enum Headwear
{
    None,
    Cap,
    BrimmedHat,
    WoollyHat,
    PeakedCap,
}
