namespace Engine.UI;

/// <summary>A shadow drawn four times, at the effect distance diagonally around the graphic, so it reads as an outline.</summary>
public class Outline : Shadow;
