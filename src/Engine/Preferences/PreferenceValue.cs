namespace Engine.Preferences;

/// <summary>One stored preference: its kind and its value.</summary>
/// <remarks>A float is held as its bits, so equality is exact: -0 differs from 0 and NaN equals itself.</remarks>
internal readonly record struct PreferenceValue
{
    private readonly int _number;
    private readonly string? _text;

    private PreferenceValue(PreferenceKind kind, int number, string? text)
    {
        Kind = kind;
        _number = number;
        _text = text;
    }

    public PreferenceKind Kind { get; }

    public int Int => _number;

    public float Float => BitConverter.Int32BitsToSingle(_number);

    public string Text => _text ?? string.Empty;

    public static PreferenceValue FromInt(int value) => new(PreferenceKind.Int, value, null);

    public static PreferenceValue FromFloat(float value) => new(PreferenceKind.Float, BitConverter.SingleToInt32Bits(value), null);

    public static PreferenceValue FromString(string value) => new(PreferenceKind.String, 0, value);
}
