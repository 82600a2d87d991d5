namespace Questfall.Tests;

/// <summary>A temporary copy of the shipped data and settings, for a test to add its own assets to.</summary>
internal sealed class TestContent : IDisposable
{
    /// <param name="without">A folder that is not copied.</param>
    public TestContent(string? without = null)
    {
        foreach (var file in Directory.EnumerateFiles(Content.ShippedFolder, "*.json", SearchOption.AllDirectories))
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(Content.ShippedFolder, file), null).Replace('\\', '/');
            if (!IsIn(path, "Art") && !IsIn(path, without))
            {
                Write(path, File.ReadAllText(file));
            }
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("questfall-content-").FullName;

    /// <param name="path">As in "Data/Items/Trophy".</param>
    public void Write(string path, string json)
    {
        var file = new FileInfo(Path.Combine(Folder, path + ".json"));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, json);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static bool IsIn(string path, string? folder) => folder is not null && path.StartsWith(folder + "/", StringComparison.Ordinal);
}
