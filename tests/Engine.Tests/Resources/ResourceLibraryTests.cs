/*
 * Checks how a headless host's resource library turns a path into an asset, using real files in a
 * temporary folder. A test writes files there, builds a host over the folder and calls Load with a
 * path that has no extension. The cases cover registered factories, text files, JSON data assets
 * and an added loader. A failed load is expected to give null, and where file content or a loader
 * is at fault, also an error log naming the file.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Resources;

public sealed class ResourceLibraryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// files; Dispose then removes the folder with its contents.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-resources-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Registered_assets_and_files_load_by_either_separator_once_per_run()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Level"));
        File.WriteAllText(Path.Combine(_folder, "Level", "Ünïcode_1.txt"), "hello");
        var host = new HeadlessHost(resourceFolder: _folder);
        // Counts factory runs. Two loads of the template through different spellings must leave it
        // at 1, which shows that the built object is kept and handed out again.
        int built = 0;
        host.Resources.Register("Dialog/GeneralMessage", typeof(GameObject), () =>
        {
            built++;
            return Template.Create("GeneralMessage", _ => { });
        });

        // The same file is asked for with a backslash and then a slash. Assert.Same needs both
        // spellings to lead to one cached object, not two equal ones.
        var text = host.Resources.Load<TextAsset>("Level\\Ünïcode_1");
        Assert.Equal("hello", text!.Text);
        Assert.Equal("Ünïcode_1", text.Name);
        Assert.Same(text, host.Resources.Load<TextAsset>("Level/Ünïcode_1"));

        var template = host.Resources.Load<GameObject>("Dialog\\GeneralMessage");
        Assert.Same(template, host.Resources.Load<GameObject>("/Dialog/GeneralMessage"));
        Assert.Equal(1, built);
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("../outside")]
    [InlineData("Level/../../outside")]
    public void Misses_and_paths_leaving_the_folder_give_null(string path)
    {
        // The file is put beside the resource folder so that it really exists. Null for
        // "../outside" therefore means the path was refused, not that nothing was there.
        // "Level/../../outside" goes down one level and up two, ending at the same file.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(_folder)!, "outside.txt"), "secret");
        var host = new HeadlessHost(resourceFolder: _folder);

        Assert.Null(host.Resources.Load<TextAsset>(path));
    }

    [Fact]
    public void A_load_of_the_wrong_type_misses()
    {
        var host = new HeadlessHost(resourceFolder: _folder);
        // Written after the host is built, so the library has to look at the folder when Load is
        // called.
        File.WriteAllText(Path.Combine(_folder, "notes.txt"), "x");

        Assert.Null(host.Resources.Load<GameObject>("notes"));
        // The same file succeeds when asked for as a base type, so the miss above comes from the
        // type and not from the path.
        Assert.NotNull(host.Resources.Load<EngineObject>("notes"));
    }

    /// <summary>
    /// Target for the JSON loads. Next is an object here but a path string in the file, so filling
    /// it means loading a second asset.
    /// </summary>
    public sealed class LevelData : DataAsset
    {
        public int Number;
        public string Title = "";
        public LevelData? Next;
    }

    [Fact]
    public void Json_files_load_as_data_assets_of_the_asked_type_with_references_by_path()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Level"));
        File.WriteAllText(Path.Combine(_folder, "Level", "Level_1.json"), """{ "Number": 1, "Title": "Meadow", "Next": "Level/Level_2" }""");
        File.WriteAllText(Path.Combine(_folder, "Level", "Level_2.json"), """{ "Number": 2 }""");
        File.WriteAllText(Path.Combine(_folder, "Level", "Broken.json"), "{ not json");
        var host = new HeadlessHost(resourceFolder: _folder);

        var first = host.Resources.Load<LevelData>("Level\\Level_1")!;

        Assert.Equal(("Meadow", 1, 2), (first.Title, first.Number, first.Next!.Number));
        // The asset reached through Next and the one loaded directly must be one instance, so
        // references go through the same cache as Load.
        Assert.Same(first.Next, host.Resources.Load<LevelData>("Level/Level_2"));
        Assert.Null(host.Resources.Load<LevelData>("Level/Broken"));
        Assert.True(host.HasLogged(Engine.Diagnostics.LogType.Error, "Broken.json"));
    }

    /// <summary>
    /// The cases are a lone surrogate in a value, another in a member name, text that stops midway,
    /// and a root that is an array. None may let an exception out of Load.
    /// </summary>
    [Theory]
    [InlineData("""{ "Title": "\uD800" }""")]
    [InlineData("""{ "\uDFFF": 1 }""")]
    [InlineData("""{ "Number": 1, "Title": """)]
    [InlineData("[1, 2]")]
    public void A_file_the_reader_cannot_take_is_a_miss_with_an_error_naming_it(string json)
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Level"));
        File.WriteAllText(Path.Combine(_folder, "Level", "Odd.json"), json);
        var host = new HeadlessHost(resourceFolder: _folder);

        Assert.Null(host.Resources.Load<LevelData>("Level/Odd"));
        Assert.True(host.HasLogged(Engine.Diagnostics.LogType.Error, "Odd.json"));
    }

    [Fact]
    public void Whatever_a_loader_throws_is_a_miss_with_an_error_naming_the_file()
    {
        File.WriteAllText(Path.Combine(_folder, "notes.dat"), "x");
        var host = new HeadlessHost(resourceFolder: _folder);
        // The loader throws an exception type unrelated to JSON, so the library has to catch
        // failures of loaders in general and not just parse errors.
        host.Resources.AddLoader(typeof(LevelData), [".dat"], (_, _) => throw new NotSupportedException("odd bytes"));

        Assert.Null(host.Resources.Load<LevelData>("notes"));
        Assert.True(host.HasLogged(Engine.Diagnostics.LogType.Error, "notes.dat"));
    }

    [Theory]
    [InlineData("Level/A", "Level/B")]
    [InlineData("Level/A", "Level/A")]
    public void Assets_that_refer_to_each_other_load_with_the_circle_broken_and_logged(string aNext, string bNext)
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Level"));
        File.WriteAllText(Path.Combine(_folder, "Level", "A.json"), $$"""{ "Number": 1, "Next": "{{aNext}}" }""");
        File.WriteAllText(Path.Combine(_folder, "Level", "B.json"), $$"""{ "Number": 2, "Next": "{{bNext}}" }""");
        var host = new HeadlessHost(resourceFolder: _folder);

        var a = host.Resources.Load<LevelData>("Level/A")!;

        // Finds the asset where the circle was cut. With A to B to A, B is still reached and its
        // link back is null, so last is B with Number 2. With A pointing at itself, a.Next is
        // already null, so last is A with Number 1.
        var last = a.Next ?? a;
        Assert.Null(last.Next);
        Assert.Equal(aNext == "Level/B" ? 2 : 1, last.Number);
        Assert.True(host.HasLogged(Engine.Diagnostics.LogType.Error, "circle"));
    }
}
