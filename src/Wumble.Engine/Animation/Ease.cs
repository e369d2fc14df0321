/*
 * Names the curves that Easing.At computes; Linear takes its default case.
 */
namespace Wumble.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
}
