/*
 * Writes small JSON files into a temporary folder, reads them back through ContentReader as the
 * Sample, Shape and Disc types declared here, and compares values, messages and places. Read
 * throws at a fault, while TryRead gives null, and both leave their faults in the reader's list,
 * which the tests also check. xUnit makes a new instance for each test case, so every case starts
 * with an engine and a folder of its own.
 */
using System.Text.Json.Serialization;
using Velmora.Content;

namespace Velmora.Tests;

public sealed class ContentReaderTests : IDisposable
{
    private readonly TestRuntime engine = new(new RuntimeOptions { Assets = GameBuild.Assets() });
    private readonly TestFolder folder = new();

    public void Dispose()
    {
        folder.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void Compact_forms_kinds_references_and_defaults_are_read()
    {
        folder["disc.json"] = """{ "shape": "disc", "radius": 3 }""";
        folder["a.json"] = """
            {
              "name": "a", "at": [1, 2, 3], "tint": "#FF000080", "tier": "Tier3", "curve": [[0, 0, 2, 2], [1, 1]],
              "material": "Materials/Unit", "outline": "disc.json", "shapes": [{ "radius": 2, "shape": "disc" }],
              "range": { "min": 2, "max": 5 }
            }
            """;

        var sample = new ContentReader(folder.Path).Read<Sample>("a.json");

        // The text leaves out count, so the 4 is the initializer of Sample.Count.
        Assert.Equal((new Vector3(1, 2, 3), UnitTier.Tier3, 4), (sample.At, sample.Tier, sample.Count));
        // The last two digits are the alpha: hexadecimal 80 is 128 of 255.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), sample.Tint);
        Assert.Equal(new MinMaxInt(2, 5), sample.Range);
        // A straight line would give 0.5 here. A cubic Hermite curve that leaves with slope 2 and
        // arrives with slope 0 gives 0.5 + 0.125 * 2 = 0.75.
        Assert.Equal(0.75f, sample.Curve!.Evaluate(0.5f));
        Assert.Same(Resources.Load<Material>("Materials/Unit"), sample.Material);
        // The outline names a file and the shape is an object in place, and both end as a Disc.
        // Records compare by value, and the sides that neither text gives come out as 12.
        Assert.Equal(new Disc(3), sample.Outline);
        Assert.Equal([new Disc(2, Sides: 12)], sample.Shapes);
    }

    [Theory]
    [InlineData("\"Count\": 1", "a.json: unknown field \"Count\"")]
    [InlineData("\"material\": null", "a.json, material: expected the name of a Material, but found null")]
    [InlineData("\"material\": \"Skins/Fox/Icon\"", "a.json, material: there is no Material \"Skins/Fox/Icon\"")]
    [InlineData("\"count\": 0", "a.json, count: must be above 0, but is 0")]
    [InlineData("\"count\": 1.5", "a.json, count: expected a whole number, but found 1.5")]
    [InlineData("\"at\": [1, 2]", "a.json, at: expected [x, y, z], but found [1, 2]")]
    [InlineData("\"at\": [1, 2, 1e99]", "a.json, at: expected [x, y, z]")]
    [InlineData("\"tint\": \"#12345G\"", "a.json, tint: expected a colour")]
    [InlineData("\"tier\": \"3\"", "a.json, tier: expected one of ")]
    [InlineData("\"curve\": [[1, 0], [0, 1]]", "a.json, curve: expected keys in order of time")]
    [InlineData("\"shapes\": [null]", "a.json, shapes[0]: expected an object, but found null")]
    [InlineData("\"shapes\": [{}]", "a.json, shapes[0]: \"shape\" is missing")]
    [InlineData("\"shapes\": [{ \"shape\": \"egg\" }]", "a.json, shapes[0]: unknown shape \"egg\"")]
    [InlineData("\"shapes\": [{ \"shape\": \"disc\" }]", "a.json, shapes[0]: \"radius\" is missing")]
    [InlineData("\"outline\": \"gone.json\"", "gone.json: Could not find file")]
    [InlineData("\"name\": \"again\"", "a.json: Duplicate property 'name'")]
    [InlineData("\n\n\"count\" 1", "a.json, line 3: ")]
    public void A_fault_names_its_file_and_place(string field, string message)
    {
        folder["a.json"] = $$"""{ "name": "a", {{field}} }""";
        var reader = new ContentReader(folder.Path);

        Assert.StartsWith(message, Assert.Throws<ContentException>(() => reader.Read<Sample>("a.json")).Message);
        Assert.Single(reader.Faults);
    }

    [Fact]
    public void Reading_goes_on_past_a_fault_and_keeps_what_is_whole()
    {
        // Four faults in one file: at is no array, egg is no shape, x is no field, and the
        // required name is left out. The last two concern the object as a whole, so their path is
        // empty.
        folder["a.json"] = """{ "at": 1, "shapes": [{ "shape": "egg" }, { "shape": "disc", "radius": 1 }], "x": 0 }""";
        var reader = new ContentReader(folder.Path);

        Assert.Null(reader.TryRead<Sample>("a.json"));
        Assert.Equal(["at", "shapes[0]", "", ""], reader.Faults.Select(fault => fault.Place.Path));
        // Though the file as a whole gives null, the sound disc at index 1 can still be found,
        // together with its place.
        Assert.Equal(new Place("a.json", "shapes[1]"), reader.PlaceOf(Assert.Single(reader.All<Disc>())));
    }

    [JsonPolymorphic(TypeDiscriminatorPropertyName = "shape"), JsonDerivedType(typeof(Disc), "disc")]
    public abstract record Shape;

    public sealed record Disc(float Radius, int Sides = 12) : Shape;

    public sealed class Sample
    {
        public required string Name { get; init; }

        [Positive]
        public int Count { get; init; } = 4;

        public Vector3 At { get; init; }

        public Color? Tint { get; init; }

        public UnitTier Tier { get; init; }

        public MinMaxInt Range { get; init; }

        public Curve? Curve { get; init; }

        public Material? Material { get; init; }

        public Shape? Outline { get; init; }

        public IReadOnlyList<Shape> Shapes { get; init; } = [];
    }
}
