/*
 * Chooses which part of a sprite Image shows while Fill is below 1.
 */
namespace Kilnmere.Engine;

public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    Clockwise,
}
