/*
 * Selects a curve in Easing.At, where unmatched values play linearly.
 */
namespace Kilnmere.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutQuart,
    InOutSine,
    OutExpo,
    OutBack,
    OutBounce,
    InOutBounce,
}
