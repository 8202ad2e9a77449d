namespace Engine.Raylib.Tests.Support;

/// <summary>
/// How a frame taken during a wipe relates to the scene it covers: each pixel where the cover's colour stands apart from
/// the scene is read as a blend of the two, from 0 (the scene) to 1 (the cover).
/// </summary>
/// <remarks>
/// The cover's colour is the one most of the changed pixels share. A pixel that is no blend of the two (something in
/// the scene moved meanwhile) is left out, as is one where the two colours are too alike to tell apart.
/// </remarks>
internal sealed class WipeFrame
{
    /// <summary>Blends in (0.04, 0.96), counted by tenths.</summary>
    public const int BlendBins = 10;

    private const float Clear = 0.04f;
    private const float Covered = 0.96f;
    private const int Unread = -1;
    private const int SceneShown = -2;
    private const int CoverShown = -3;

    private readonly int[] _classes;
    private readonly int _width;

    private WipeFrame(Screenshot scene, Screenshot frame, (byte R, byte G, byte B) cover)
    {
        Cover = cover;
        _width = frame.Width;
        _classes = new int[frame.Width * frame.Height];
        for (int y = 0; y < frame.Height; y++)
        {
            for (int x = 0; x < frame.Width; x++)
            {
                int kind = Classify(scene.At(x, y), frame.At(x, y), cover);
                _classes[(y * _width) + x] = kind;
                if (kind != Unread)
                {
                    Read++;
                }
            }
        }
    }

    public (byte R, byte G, byte B) Cover { get; }

    /// <summary>Pixels read as a blend of the scene and the cover.</summary>
    public int Read { get; }

    public static WipeFrame Measure(Screenshot scene, Screenshot frame) => new(scene, frame, CoverColour(scene, frame));

    public float ShareCovered => Share(CoverShown);

    public float ShareClear => Share(SceneShown);

    /// <summary>The share of read pixels in blend tenth <paramref name="bin"/>.</summary>
    public float ShareBlended(int bin) => Share(bin);

    /// <summary>Side-by-side pixels of which one shows the cover and the other <paramref name="blended"/> a blend, or else the bare scene.</summary>
    public int CoverNeighbours(bool blended)
    {
        int count = 0;
        for (int i = 1; i < _classes.Length; i++)
        {
            if (i % _width == 0)
            {
                continue;
            }

            int a = _classes[i - 1], b = _classes[i];
            int other = a == CoverShown ? b : b == CoverShown ? a : Unread;
            if (blended ? other >= 0 : other == SceneShown)
            {
                count++;
            }
        }

        return count;
    }

    private float Share(int kind) => _classes.Count(value => value == kind) / (float)Read;

    private static int Classify((byte R, byte G, byte B) scene, (byte R, byte G, byte B) frame, (byte R, byte G, byte B) cover)
    {
        float vr = cover.R - scene.R, vg = cover.G - scene.G, vb = cover.B - scene.B;
        float span = (vr * vr) + (vg * vg) + (vb * vb);
        if (span < 60f * 60f)
        {
            return Unread;
        }

        float dr = frame.R - scene.R, dg = frame.G - scene.G, db = frame.B - scene.B;
        float amount = ((dr * vr) + (dg * vg) + (db * vb)) / span;
        float er = dr - (amount * vr), eg = dg - (amount * vg), eb = db - (amount * vb);
        if ((er * er) + (eg * eg) + (eb * eb) > 12f * 12f || amount < -Clear || amount > 1f + Clear)
        {
            return Unread;
        }

        return amount <= Clear ? SceneShown : amount >= Covered ? CoverShown : Math.Clamp((int)(amount * BlendBins), 0, BlendBins - 1);
    }

    private static (byte R, byte G, byte B) CoverColour(Screenshot scene, Screenshot frame)
    {
        var counts = new Dictionary<(byte, byte, byte), int>();
        for (int y = 0; y < frame.Height; y++)
        {
            for (int x = 0; x < frame.Width; x++)
            {
                var (a, b) = (scene.At(x, y), frame.At(x, y));
                if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 24)
                {
                    counts[b] = counts.GetValueOrDefault(b) + 1;
                }
            }
        }

        return counts.Count == 0 ? scene.At(0, 0) : counts.MaxBy(pair => pair.Value).Key;
    }
}
