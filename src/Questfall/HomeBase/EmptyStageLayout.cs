namespace Questfall.HomeBase;

/// <summary>What a stage shows until a hero stands on it: a question mark, and a sheet that says what the place is for.</summary>
internal static class EmptyStageLayout
{
    public static RectObject Build(Vector2 mark, Place sheet, string heading, string text, string request) => new("explanation")
    {
        new Icon("emblem", Place.At(mark.X, mark.Y, 130, 130), Icons.Question) { new Bobbing { Reach = 8 } },
        new Picture("sheet", sheet, Art.Sheet)
        {
            new Text("heading", Place.TopBand(20, 48, 16, 16), TextStyles.InkTitle, heading),
            new Text("text", Place.Fill(24, 68, 24, 72), TextStyles.Body, text),
            new Divider(request, Place.BottomBand(24, 40, 20, 20)),
        },
    };
}
