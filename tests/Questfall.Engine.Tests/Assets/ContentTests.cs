/*
 * Feeds faulty JSON to Content.Parse and checks that the exception names the file, the member and
 * the line. The small Asset record supplies one required member and two optional ones to go wrong.
 */
namespace Questfall.Engine.Tests.Assets;

/// <summary>Reading content files strictly.</summary>
public class ContentTests
{
    [Theory]
    [InlineData("""{ "name": "a", "colour": "#ffffff" }""", "colour")]
    [InlineData("""{ "name": "a", "icon": "Icons/Nowhere" }""", "$.icon")]
    [InlineData("""{ "name": "a", "ease": "Sideways" }""", "$.ease")]
    [InlineData("""{ "name": null }""", "$.name")]
    [InlineData("""{ }""", "name")]
    public void AFaultNamesTheFileAndTheMember(string json, string member)
    {
        var fault = Assert.Throws<ContentException>(() => Content.Parse<Asset>(json, "Data/Thing.json"));

        Assert.StartsWith("Data/Thing.json", fault.Message);
        Assert.Contains(member, fault.Message);
    }

    [Theory]
    [InlineData("{\n  \"name\": 3\n}", 2)]
    [InlineData("{\n  \"name\": \"a\",\n  \"colour\": \"#ffffff\"\n}", 3)]
    [InlineData("{\n  \"name\": \"a\",\n  \"ease\": \"Sideways\"\n}", 3)]
    [InlineData("{\n  \"name\": \"a\"\n  \"ease\": \"Linear\"\n}", 3)]
    [InlineData("{\n  \"name\": \"a\",\n}", 3)]
    [InlineData("{\n  \"name\": \"a\",\n\n  \"icon\": \"Icons/Nowhere\"\n}", 4)]
    public void AFaultNamesItsLineAsAnEditorCountsIt(string json, int line)
    {
        var fault = Assert.Throws<ContentException>(() => Content.Parse<Asset>(json, "Data/Thing.json"));

        Assert.StartsWith($"Data/Thing.json: line {line}, at $", fault.Message);
        // The JSON reader's own messages carry a LineNumber that counts from zero and would
        // contradict the line given in front.
        Assert.DoesNotContain("LineNumber", fault.Message);
    }

    private sealed record Asset(string Name, Sprite? Icon = null, Ease Ease = Ease.Linear);
}
