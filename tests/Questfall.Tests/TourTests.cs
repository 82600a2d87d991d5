/*
 * Plays each chapter of the tour into an album without a folder and expects the album to have
 * collected no faults.
 */
using Questfall.Playtest.Touring;

namespace Questfall.Tests;

/// <summary>Every chapter of the tour, undrawn.</summary>
public sealed class TourTests
{
    public static TheoryData<string> Chapters => [.. Tour.Chapters.Keys];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void TheTourGetsThroughAndEveryTextFits(string chapter)
    {
        var album = new Album(folder: null, chapter);
        Tour.Chapters[chapter](album);

        Assert.Empty(album.Faults);
    }
}
