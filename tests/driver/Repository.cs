namespace Forecourt.Testing;

public static class Repository
{
    /// <summary>The folder of the solution that this code was built from.</summary>
    public static string Root { get; } = Above(new(AppContext.BaseDirectory));

    private static string Above(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "Forecourt.slnx"))
        ? folder.FullName
        : Above(folder.Parent ?? throw new DirectoryNotFoundException("The tests are not running inside the repository."));
}
