/*
 * Turns the current GUI's command list into batched rectangles and text. RunAndDraw runs the GUI,
 * walks its commands in list order, and flushes the shared batch once after the last one. Fill
 * adds solid rectangles, while DrawCentred and DrawWrapped position text and let the font library
 * add it to the same batch. Backgrounds are submitted before their text so that the text lands on
 * top.
 */
using System.Numerics;
using Engine.Raylib.Text;
using Engine.UI;
using Engine.UI.Immediate;
using Raylib_cs;
using EngineRect = Engine.Mathematics.Rect;
using Font = Engine.UI.Font;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Drawing;

/// <summary>Runs the immediate-mode GUI's handlers once per frame and draws what they asked for, over the canvases.</summary>
/// <remarks>Its rectangles are already in Raylib's space: pixels from the top-left, y down.</remarks>
internal sealed class ImmediateGuiRenderer
{
    private const float FontSize = 18f;
    private const float Padding = 6f;

    private static readonly RlColor s_button = new(70, 76, 92, 230);
    private static readonly RlColor s_buttonHovered = new(92, 100, 120, 240);
    private static readonly RlColor s_buttonPressed = new(50, 54, 66, 250);
    private static readonly RlColor s_area = new(24, 26, 32, 220);
    private static readonly RlColor s_frame = new(120, 126, 140, 255);

    private readonly FontLibrary _fonts;
    private readonly TextureCache _textures;
    private readonly UiBatch _batch;
    /// <summary>
    /// Kept between calls so that wrapping needs no new list for each text. Entries are start and
    /// length ranges into the string last wrapped, so they mean nothing for another string.
    /// </summary>
    private readonly List<TextLine> _lines = [];

    public ImmediateGuiRenderer(FontLibrary fonts, TextureCache textures, UiBatch batch)
    {
        _fonts = fonts;
        _textures = textures;
        _batch = batch;
    }

    public void RunAndDraw()
    {
        var gui = ImmediateGui.Current;
        // Must come before the commands are read, since the handlers it runs are what ask for
        // drawing.
        gui.Run();
        var commands = gui.Commands;
        var font = TextServices.Current.DefaultFont;
        for (int i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            var rect = command.Rect;
            _batch.BeginElement();
            switch (command.Kind)
            {
                case ImmediateGuiCommandKind.Button:
                    // Pressed is tested first, so a button that is both hovered and pressed shows
                    // the pressed colour.
                    var fill = command.IsPressed ? s_buttonPressed : command.IsHovered ? s_buttonHovered : s_button;
                    Fill(rect.X, rect.Y, rect.Width, rect.Height, fill);
                    DrawCentred(command.Text, font, rect);
                    break;
                case ImmediateGuiCommandKind.Label:
                    DrawWrapped(command.Text, font, rect);
                    break;
                case ImmediateGuiCommandKind.TextArea:
                    Fill(rect.X, rect.Y, rect.Width, rect.Height, s_area);
                    Fill(rect.X, rect.Y, rect.Width, 1f, s_frame);
                    Fill(rect.X, rect.YMax - 1f, rect.Width, 1f, s_frame);
                    // The sides skip the corner pixels the top and bottom edges already cover: in
                    // an area 40 high they start at Y + 1 and run for 38.
                    Fill(rect.X, rect.Y + 1f, 1f, rect.Height - 2f, s_frame);
                    Fill(rect.XMax - 1f, rect.Y + 1f, 1f, rect.Height - 2f, s_frame);
                    DrawWrapped(command.Text, font, new EngineRect(rect.X + Padding, rect.Y + Padding, rect.Width - (2 * Padding), rect.Height - (2 * Padding)));
                    break;
            }
        }

        _batch.Flush();
    }

    private void Fill(float x, float y, float width, float height, RlColor color) =>
        _batch.AddRect(_textures.White, new Rectangle(0f, 0f, 1f, 1f), new Rectangle(x, y, width, height), color);

    private void DrawCentred(string text, Font font, EngineRect rect)
    {
        _batch.BeginElement();
        float width = _fonts.MeasureWidth(text, font, FontSize);
        // Y runs down, so the added 0.35 of the font size (6.3 pixels) drops the baseline below
        // the middle, making the glyphs look centred. A rectangle at Y 100, 40 high, gives 126.3.
        float baseline = rect.Y + (rect.Height * 0.5f) + (FontSize * 0.35f);
        _fonts.DrawRun(text, font, FontSize, new Vector2(rect.X + ((rect.Width - width) * 0.5f), baseline), RlColor.White, _batch);
    }

    private void DrawWrapped(string text, Font font, EngineRect rect)
    {
        _batch.BeginElement();
        ((ITextMeasurer)_fonts).WrapLines(text, font, FontSize, rect.Width, richText: false, _lines);
        float lineHeight = _fonts.LineHeight(font, FontSize);
        // Draws only lines that fit whole, with half a pixel of tolerance; the rest are dropped.
        // With 20-pixel lines, a height of 59.5 still shows three, but 59 shows two.
        for (int i = 0; i < _lines.Count && (i + 1) * lineHeight <= rect.Height + 0.5f; i++)
        {
            var line = _lines[i];
            float baseline = rect.Y + (i * lineHeight) + (lineHeight * 0.5f) + (FontSize * 0.35f);
            _fonts.DrawRun(text.AsSpan(line.Start, line.Length), font, FontSize, new Vector2(rect.X, baseline), RlColor.White, _batch);
        }
    }
}
