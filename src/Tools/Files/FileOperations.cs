namespace Nettlebrook.Tools;

/// <summary>File and directory operations for development tools. File errors reach the caller unchanged.</summary>
public static class FileOperations
{
    public static void Delete(string filePath) => File.Delete(filePath);

    public static void DeleteDirectory(string filePath) => Directory.Delete(filePath, recursive: true);

    public static void Move(string sourcePath, string destinationPath) => File.Move(sourcePath, destinationPath);

    public static void MoveDirectory(string sourcePath, string destinationPath) =>
        Directory.Move(sourcePath, destinationPath);

    public static void Copy(string sourcePath, string destinationPath) => File.Copy(sourcePath, destinationPath);

    public static bool Exists(string filePath) => File.Exists(filePath);

    public static bool DirectoryExists(string filePath) => Directory.Exists(filePath);

    public static byte[] ReadAllBytes(string filePath) => File.ReadAllBytes(filePath);

    public static string ReadAllText(string filePath) => File.ReadAllText(filePath);

    public static void WriteAllBytes(string filePath, byte[] bytes)
    {
        CreateParentOf(filePath);
        File.WriteAllBytes(filePath, bytes);
    }

    public static void WriteAllText(string filePath, string content)
    {
        CreateParentOf(filePath);
        File.WriteAllText(filePath, content);
    }

    public static void CreateDirectory(string directoryPath) => Directory.CreateDirectory(directoryPath);

    /// <summary>Deletes the files directly in the directory. Subdirectories stay.</summary>
    public static void DeleteAllFilesInDirectory(string directoryPath)
    {
        foreach (var file in Directory.GetFiles(directoryPath))
            File.Delete(file);
    }

    public static string[] GetAllFilesInDirectory(string directoryPath) => Directory.GetFiles(directoryPath);

    public static string[] GetAllSubdirectoriesInDirectory(string directoryPath) =>
        Directory.GetDirectories(directoryPath);

    /// <summary>Every file and directory below the directory, at any depth.</summary>
    public static string[] GetAllFilesAndSubDirectoryFilesInDirectory(string directoryPath) =>
        Directory.GetFileSystemEntries(directoryPath, "*", SearchOption.AllDirectories);

    /// <summary>
    /// Copies a tree over the target, leaving out files with the given endings. The endings are
    /// normalised in place: "meta" and ".META" both become ".meta".
    /// </summary>
    public static void CopyDirectory(string sourceDirectory, string targetDirectory, IList<string> excludeFileEndings)
    {
        for (var i = 0; i < excludeFileEndings.Count; i++)
        {
            var ending = excludeFileEndings[i].ToLowerInvariant();
            excludeFileEndings[i] = ending.Contains('.') ? ending : "." + ending;
        }

        // Listed before anything is made, so that a target inside the source is not copied into itself.
        var entries = new DirectoryInfo(sourceDirectory).GetFileSystemInfos("*", SearchOption.AllDirectories);
        CreateDirectory(targetDirectory);
        foreach (var entry in entries)
        {
            var target = Path.Combine(targetDirectory, Path.GetRelativePath(sourceDirectory, entry.FullName));
            if (entry is not FileInfo file)
                CreateDirectory(target);
            else if (!excludeFileEndings.Contains(file.Extension.ToLowerInvariant()))
                file.CopyTo(target, overwrite: true);
        }
    }

    static void CreateParentOf(string filePath) => CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
}
