/*
 * Gives a test its own uniquely named directory, filled through chained With calls before the
 * texts are loaded and deleted when the using scope ends.
 */
namespace Engine.Tests.Localisation;

/// <summary>A temporary folder of language files, removed after the test.</summary>
internal sealed class LanguageFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("courtyard-loc-").FullName;

    public LanguageFolder With(string fileName, string json)
    {
        File.WriteAllText(System.IO.Path.Combine(Path, fileName), json);
        return this;
    }

    public void Dispose()
    {
        try
        {
            // An IOException, such as from a file still in use, is swallowed so that cleanup
            // cannot fail a test.
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
