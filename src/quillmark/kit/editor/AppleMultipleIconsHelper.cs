namespace Quillmark.Util.AppleIconGeneratorV2;

/// <summary>For a build script: finds the alternate application icons and copies them into the exported project.</summary>
public static class AppleMultipleIconsHelper
{
    private static List<string>? _assetFolderNames;
    private static string _allAssetNames = "";

    public static string RootFolder => Application.ContentPath + "/../../../AppleIcons";

    public static string SettingsFilePath => RootFolder + "/IconSettings.json";

    /// <summary>Names one icon folder on each line.</summary>
    public static string ConfigFilePath => RootFolder + "/IconConfig.txt";

    public static bool UseMultipleIcons
    {
        get
        {
            LoadAssetNames();
            return _assetFolderNames is [_, ..];
        }
    }

    /// <summary>The configured icons and then the main one, parted by spaces; empty when none is configured.</summary>
    public static string AssetNames
    {
        get
        {
            LoadAssetNames();
            return _allAssetNames;
        }
    }

    /// <summary>Reads the configuration, if there is one and it has not been read.</summary>
    public static void LoadAssetNames()
    {
        if (_assetFolderNames != null || !File.Exists(ConfigFilePath))
            return;

        try
        {
            var lines = File.ReadLines(ConfigFilePath).Where(line => line.Length > 0).ToList();
            _assetFolderNames = lines.FindAll(line => Directory.Exists($"{RootFolder}/{line}"));
            if (lines.Count > 0)
                _allAssetNames = string.Join(' ', lines.Select(line => line.Replace(".appiconset", ""))) + " AppIcon";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[AppleMultipleIconsHelper.LoadAssetNames] 예외 발생. {exception.Message}");
        }
    }

    public static void CopyAssetsToXCode(string xCodeAssetFolderPath)
    {
        LoadAssetNames();
        _assetFolderNames?.ForEach(name => _CopyAllFiles($"{RootFolder}/{name}", $"{xCodeAssetFolderPath}/{name}"));
    }

    private static void _CopyAllFiles(string sourceFolder, string targetFolder)
    {
        if (!Directory.Exists(sourceFolder))
            return;

        Directory.CreateDirectory(targetFolder);
        foreach (var file in Directory.GetFiles(sourceFolder))
            File.Copy(file, Path.Combine(targetFolder, Path.GetFileName(file)), overwrite: true);
    }
}
