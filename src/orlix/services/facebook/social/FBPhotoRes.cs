/*
 * Gives the resource system a user's picture as a texture, from disk if it is stored there and
 * from the Graph API if not. LoadAsync picks the way: LoadSteps reads the stored file, while
 * OnGraphResult takes the downloaded picture and writes the file that later loads find. Either way
 * OnReleaseRes destroys the texture held in m_Asset. Instances are pooled, so Allocate has to
 * reset what an earlier use left behind.
 */
using System.Collections;
using Vendors;

namespace Orlix;

/// <summary>A Facebook user's picture, kept on disk after its first download. It loads asynchronously only.</summary>
/// <remarks>Its address is the user's id, alone or as <see cref="CreatePhotoURL"/> extends it.</remarks>
public sealed class FBPhotoRes : AbstractRes
{
    public const string PREFIX_KEY = "FBPhoto:";

    private string m_Url = "";
    private string? m_HashCode;

    public string localResPath => FilePath.persistentDataPath4Photo + m_HashCode;

    public string url => m_Url;

    public bool needDownload => refCount > 0;

    public int fileSize => 1;

    public static FBPhotoRes Allocate(string name)
    {
        var res = Allocate<FBPhotoRes>(name);
        (res.m_Url, res.m_HashCode) = ("", null);
        // The name FBPhoto:123?100&50 yields the address 123?100&50; a bare prefix yields null,
        // which SetUrl ignores.
        res.SetUrl(name.Length > PREFIX_KEY.Length ? name[PREFIX_KEY.Length..] : null);
        return res;
    }

    public static string CreatePhotoURL(string userID, int width, int height) =>
        FormattableString.Invariant($"{userID}?{width}&{height}");

    /// <summary>The Graph path of a photo's address.</summary>
    public static string URL2FBGetParam(string url)
    {
        // 123?100&50 becomes /123/picture?width=100&height=50. Without a size, or with one that
        // does not give two numbers, the path is just /123/picture.
        string[] parts = url.Split('?', 2);
        return parts is [var id, var size] && Helper.String2ListInt(size, "&") is [var width, var height, ..]
            ? FormattableString.Invariant($"/{id}/picture?width={width}&height={height}")
            : $"/{parts[0]}/picture";
    }

    public void SetUrl(string? url)
    {
        if (!string.IsNullOrEmpty(url))
        {
            m_Url = url;
            // The hash is taken of the whole address, size included, so that two sizes of one
            // picture do not share a file.
            m_HashCode = "FBPhoto_" + SaveFile.HashedName(url);
        }
    }

    public override void LoadAsync()
    {
        if (File.Exists(localResPath))
        {
            PostLoad();
        }
        else if (BeginLoad())
        {
            Vendor<IFacebookSdk>.Current.GraphGet(URL2FBGetParam(m_Url), OnGraphResult);
        }
    }

    public override void Recycle2Cache() => ObjectPool<FBPhotoRes>.S.Recycle(this);

    protected override IEnumerable LoadSteps()
    {
        if (FailIfUnwanted())
        {
            yield break;
        }

        using var request = new WebRequest("file://" + localResPath);
        yield return request;
        if (request.Error is not null)
        {
            Fail("WWW Error:" + request.Error);
        }
        else if (!request.IsDone)
        {
            Fail("FBPhoto WWW Not Done! Url:" + m_Url);
        }
        else if (!FailIfUnwanted())
        {
            // Decoding comes only after the second check above, because the picture may have
            // become unwanted while the file was being read.
            var texture = request.ToTexture();
            texture?.Compress(highQuality: true);
            if (texture is null)
            {
                // Left in place, a damaged file would keep the picture from ever being fetched again.
                FileHelper.TryDelete(localResPath);
            }

            EndLoad(texture, "WWW Error:The data cannot be decoded");
        }
    }

    protected override void OnReleaseRes()
    {
        m_Asset?.Destroy();
        m_Asset = null;
    }

    private void OnGraphResult(FacebookResult result)
    {
        if (result is not { Failed: false, Picture: { } picture })
        {
            OnResLoadFaild();
            return;
        }

        m_Asset = picture;
        try
        {
            AtomicFile.WriteBytes(localResPath, picture.EncodeJpeg());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only the stored copy is lost: the picture is already in memory, so this load still
            // succeeds, and a later one downloads it again.
            Log.e(e);
        }

        resState = eResState.kReady;
    }
}
