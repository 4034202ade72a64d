namespace Mudline.Desktop.Rendering;

/// <summary>Turns colours as they are shown into amounts of light, which can be added.</summary>
internal static class LightColours
{
    public static Vector3 AsLight(this Colour colour) => (colour.ToVector() * colour.ToVector()).AsVector3();

    public static float Brightness(this Vector3 light) => Vector3.Dot(light, new Vector3(0.25f, 0.65f, 0.1f));
}
