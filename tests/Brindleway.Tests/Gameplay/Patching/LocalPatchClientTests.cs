/*
 * Checks that LocalPatchClient loads assets from zip bundles listed in a manifest with their
 * SHA-256 digests, and refuses damaged ones with a logged error. Each test writes a bundle, takes
 * its digest and writes the manifest, in that order, because the digest covers the finished
 * archive. Scenes are handed to an installer callback, which the tests use to record or reject
 * them, while other data comes back as text.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Brindleway.Gameplay.Patching;
using Engine.Diagnostics;
using Engine.Hosting;

namespace Brindleway.Tests.Gameplay.Patching;

public sealed class LocalPatchClientTests : IDisposable
{
    private const string ScenePath = "Assets/World/World.scene";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own folder,
    /// which Dispose deletes.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-patches-").FullName;
    private readonly HeadlessHost _host = new();
    private readonly List<(PatchBundle Bundle, string Path)> _installed = [];

    /// <summary>
    /// Each value spoils one thing and leaves the rest valid, so that the expected error can come
    /// only from the check meant for it.
    /// </summary>
    public enum Fault
    {
        NoManifest,
        BundleMissing,
        DigestMismatch,
        NotAnArchive,
        EntryClimbsOut,
        EntryIsCode,
        ManifestNamesAPath,
    }

    /// <summary>
    /// Pairs each fault with a part of the message that must be logged.
    /// </summary>
    public static TheoryData<Fault, string> Faults => new()
    {
        { Fault.NoManifest, "manifest" },
        { Fault.BundleMissing, "is missing" },
        { Fault.DigestMismatch, "does not match its digest" },
        { Fault.NotAnArchive, "cannot be read" },
        { Fault.EntryClimbsOut, "not a data file inside the bundle" },
        { Fault.EntryIsCode, "not a data file inside the bundle" },
        { Fault.ManifestNamesAPath, "not a plain file name" },
    };

    [Fact]
    public void A_bundle_that_matches_its_digest_installs_its_scene_and_serves_its_data()
    {
        WriteBundle("world.bundle", SoundEntries());
        WriteManifest(("world.bundle", DigestOf("world.bundle")));
        var client = Client();

        // No frames are run: the loads are complete when the call returns.
        var scene = client.LoadAssetAsync(ScenePath);
        var text = client.LoadAssetAsync("Layouts/Level_1.json");

        Assert.True(scene.IsDone && scene.Succeeded);
        var (bundle, path) = Assert.Single(_installed);
        Assert.Equal(("world.bundle", ScenePath), (bundle.Name, path));
        Assert.Equal("{}", text.Asset);
        Assert.DoesNotContain(_host.Logs, entry => entry.Type == LogType.Error);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_missing_damaged_or_unsafe_bundle_is_refused_with_an_error_and_the_game_goes_on(Fault fault, string error)
    {
        var entries = SoundEntries();
        // Bad entries go in before the archive is written and its digest taken. The digest
        // therefore matches, and the refusal has to come from the check of the entries.
        if (fault == Fault.EntryClimbsOut)
        {
            entries["../outside.json"] = "{}";
        }
        else if (fault == Fault.EntryIsCode)
        {
            entries["Plugins/Cheat.dll"] = "MZ";
        }

        WriteBundle("world.bundle", entries);
        string digest = DigestOf("world.bundle");
        switch (fault)
        {
            case Fault.BundleMissing:
                File.Delete(Path.Combine(_folder, "world.bundle"));
                break;
            case Fault.DigestMismatch:
                // The digest was computed from the intact file, so changing one byte afterwards
                // breaks the match. An exclusive or with a mask other than 0 is certain to change
                // it.
                var bytes = File.ReadAllBytes(Path.Combine(_folder, "world.bundle"));
                bytes[bytes.Length / 2] ^= 0x5A;
                File.WriteAllBytes(Path.Combine(_folder, "world.bundle"), bytes);
                break;
            case Fault.NotAnArchive:
                File.WriteAllText(Path.Combine(_folder, "world.bundle"), "not a zip archive");
                // The digest is taken again so that the text file passes the digest check and
                // fails only when it is opened as an archive.
                digest = DigestOf("world.bundle");
                break;
        }

        if (fault != Fault.NoManifest)
        {
            WriteManifest((fault == Fault.ManifestNamesAPath ? "../world.bundle" : "world.bundle", digest));
        }

        var load = Client().LoadAssetAsync(ScenePath);

        Assert.True(load.IsDone);
        Assert.False(load.Succeeded);
        // A refused bundle must not reach the installer, not even in part.
        Assert.Empty(_installed);
        Assert.True(_host.HasLogged(LogType.Error, error), $"No error saying '{error}'.");
    }

    [Fact]
    public void A_scene_its_installer_refuses_is_a_failed_load()
    {
        WriteBundle("world.bundle", SoundEntries());
        WriteManifest(("world.bundle", DigestOf("world.bundle")));

        // The bundle is valid here; only the installer's false makes the load fail.
        var load = new LocalPatchClient(_folder, (_, _) => false).LoadAssetAsync(ScenePath);

        Assert.True(load.IsDone);
        Assert.False(load.Succeeded);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Builds a new dictionary on each call, so a test can add entries without changing those of
    /// another.
    /// </summary>
    private static Dictionary<string, string> SoundEntries() => new()
    {
        [ScenePath] = "{ \"World\": 3 }",
        ["Layouts/Level_1.json"] = "{}",
    };

    /// <summary>
    /// The installer accepts every scene and records it, so _installed shows what got through.
    /// </summary>
    private LocalPatchClient Client() => new(_folder, (bundle, path) =>
    {
        _installed.Add((bundle, path));
        return true;
    });

    private void WriteBundle(string name, Dictionary<string, string> entries)
    {
        // The zip directory is written when the archive is disposed at the end of the method, so
        // the file can be hashed only after this returns.
        using var archive = ZipFile.Open(Path.Combine(_folder, name), ZipArchiveMode.Create);
        foreach (var (path, text) in entries)
        {
            // Disposed on each pass, because an archive in create mode allows only one entry to be
            // open for writing at a time.
            using var writer = new StreamWriter(archive.CreateEntry(path).Open(), Encoding.UTF8);
            writer.Write(text);
        }
    }

    private string DigestOf(string name) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Path.Combine(_folder, name))));

    /// <summary>
    /// The values go into the JSON without escaping, so a file name with a quote or a backslash
    /// would spoil the manifest.
    /// </summary>
    private void WriteManifest((string File, string Digest) entry) =>
        File.WriteAllText(Path.Combine(_folder, PatchManifest.FileName), $"{{ \"Bundles\": [{{ \"File\": \"{entry.File}\", \"Sha256\": \"{entry.Digest}\" }}] }}");
}
