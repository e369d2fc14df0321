/*
 * Bakes a brightened or darkened copy of the picture, which the base class caches per material and
 * draws.
 */
namespace Wumble.Engine;

/// <summary>Multiplies the picture's colours by "_ColorPower".</summary>
internal sealed class HighLightShader : BakingShader
{
    private const string Power = "_ColorPower";

    public HighLightShader()
        : base("UIFrame/HighLight") => Floats[Power] = 1.5f;

    protected override Sprite Bake(Material material, Sprite sprite)
    {
        float p = material.GetFloat(Power);
        // At 1.5 a channel of 0.4 becomes 0.6, while 0.8 is cut off at 1.
        return Filter(sprite, Recolor(
        [
            p, 0, 0, 0, 0,
            0, p, 0, 0, 0,
            0, 0, p, 0, 0,
            0, 0, 0, 1, 0,
        ]));
    }
}
