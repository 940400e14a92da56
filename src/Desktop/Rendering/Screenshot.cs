using Engine.Logging;
using Raylib_cs;

namespace Courtyard.Desktop.Rendering;

/// <summary>Saves what has been drawn so far this frame as a PNG at any path (raylib's own capture only writes to the working folder).</summary>
static class Screenshot
{
    public static void Save(string path, LogBuffer log)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Screenshot {path} could not be saved: {e.Message}");
            return;
        }
        // Everything still queued must reach the frame before it is read back.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (Raylib.ExportImage(image, path)) log.Info($"Screenshot saved to {path}.");
            else log.Error($"Screenshot {path} could not be written.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
