/*
 * Names three fill methods, with explicit values that survive reordering the members.
 */
namespace Engine.UI;

public enum FillMethod
{
    Horizontal = 0,
    Vertical = 1,
    Radial360 = 2,
}
