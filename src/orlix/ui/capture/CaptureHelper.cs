using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Orlix;

/// <summary>Takes pictures of the screen or of a camera's view, and saves them as JPEG files.</summary>
/// <remarks>Each capture is a routine for the caller to start. It takes its picture at the end of the frame.</remarks>
public static class CaptureHelper
{
    private static string? m_PersistentDataPath4Capture;

    /// <summary>The folder of the pictures. It is created when it is first asked for.</summary>
    public static string persistentDataPath4Capture
    {
        get
        {
            if (m_PersistentDataPath4Capture is null)
            {
                var folder = FilePath.persistentDataPath + "/Capture/";
                Directory.CreateDirectory(folder);
                m_PersistentDataPath4Capture = folder;
            }

            return m_PersistentDataPath4Capture;
        }
    }

    /// <summary>A path that differs from frame to frame.</summary>
    public static string GetTextureSavePath(SceneObject source) =>
        GetTextureSavePath(source.Name + Clock.Frame.ToString(CultureInfo.InvariantCulture));

    /// <summary>A path that is always the same for the same key.</summary>
    public static string GetTextureSavePath(string key)
    {
        var hash = BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(key + Application.Identifier)));
        return persistentDataPath4Capture + hash.ToString(CultureInfo.InvariantCulture) + ".jpg";
    }

    /// <summary>Captures what <paramref name="camera"/> sees, at the size of the screen.</summary>
    /// <param name="camera">Without one, nothing happens.</param>
    /// <param name="autoSave">Whether the picture is also written to a file.</param>
    /// <param name="callback">Gets the texture, which it then owns, and the file's path or null.</param>
    public static IEnumerator Capture(Camera? camera, bool autoSave, Action<Texture, string?>? callback)
    {
        if (callback is null || !camera.Exists())
        {
            yield break;
        }

        yield return Wait.EndOfFrame;
        try
        {
            var texture = Photograph(camera);
            string? path = null;
            if (autoSave)
            {
                path = GetTextureSavePath(camera.SceneObject);
                AtomicFile.WriteBytes(path, texture.EncodeJpeg());
                Log.i("Success Save Capture to:{0}", path);
            }

            callback(texture, path);
        }
        catch (Exception e)
        {
            Log.e(e);
        }
    }

    /// <summary>Saves a rectangle of the screen under <paramref name="key"/>, and reports success and the file's path.</summary>
    public static IEnumerator CaptureScreenTexture(
        string key, int x, int y, int width, int height, Action<bool, string?>? callback, bool sendEvent)
    {
        yield return Wait.EndOfFrame;
        var texture = Attempt(() => FramePainter.Capture(new Rect(x, y, width, height)));

        // Also after a failure: listeners have hidden things that they must show again.
        if (sendEvent)
        {
            EventSystem.S.Send(EngineEventID.OnShareCaptureEnd);
        }

        var path = texture is null ? null : Attempt(() => Save(texture, key));
        texture?.DestroyNow();
        callback?.Invoke(path is not null, path);
    }

    /// <summary>Saves the part of the screen between two UI markers.</summary>
    /// <remarks>With <paramref name="sendEvent"/>, an event before and one after let panels stay out of the picture.</remarks>
    public static IEnumerator CaptureAsUITransform(
        Transform bottomLeft, Transform topRight, bool sendEvent, string key, Action<bool, string?>? callback)
    {
        var camera = UIMgr.S.uiRoot.uiCamera;
        var from = camera.WorldToScreen(bottomLeft.Position);
        var size = camera.WorldToScreen(topRight.Position) - from;
        if (sendEvent)
        {
            EventSystem.S.Send(EngineEventID.OnShareCaptureBegin);
        }

        yield return CaptureScreenTexture(key, (int)from.X, (int)from.Y, (int)size.X, (int)size.Y, callback, sendEvent);
    }

    private static Texture Photograph(Camera camera)
    {
        var (ownTarget, film) = (camera.Target, new RenderTexture(Screen.Width, Screen.Height));
        try
        {
            camera.Target = film;
            camera.Render();
            return film.Copy();
        }
        finally
        {
            camera.Target = ownTarget;
            film.DestroyNow();
        }
    }

    private static string Save(Texture texture, string key)
    {
        var path = GetTextureSavePath(key);
        AtomicFile.WriteBytes(path, texture.EncodeJpeg());
        return path;
    }

    private static T? Attempt<T>(Func<T> step) where T : class
    {
        try
        {
            return step();
        }
        catch (Exception e)
        {
            Log.e(e);
            return null;
        }
    }
}
