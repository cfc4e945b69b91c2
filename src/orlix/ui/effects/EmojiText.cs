using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Orlix;

/// <summary>A text that shows keys such as "[smile]" as pictures from the emoji atlas.</summary>
/// <remarks>Lines are broken and aligned with the keys spelt out; what follows a key then moves left to close the gap.</remarks>
public partial class EmojiText : Text
{
    /// <summary>An emoji is as tall as the bracket that opens its key, however narrow that is.</summary>
    public const bool EMOJI_LARGE = true;

    private const string INDEX_PATH = "/Emoji/emoji.txt";
    private const string MATERIAL_PATH = "Emoji/Emoji.json";

    /// <summary>The rim of an atlas square that is left out, as a share of it, so that no neighbour bleeds in.</summary>
    private const float ATLAS_INSET = 1f / 32 / 2;

    private static Dictionary<string, EmojiInfo>? EmojiIndex;

    /// <summary>The quad in hand: bottom left, top left, top right, bottom right.</summary>
    private readonly Vertex[] m_TempVerts = new Vertex[4];

    [GeneratedRegex(@"\[[a-z0-9A-Z]+\]")]
    private static partial Regex KeyPattern { get; }

    protected override void OnCreated() => Material ??= Assets.Load<Material>(MATERIAL_PATH);

    protected override void FillMesh(MeshBuilder mesh)
    {
        if (Font is null)
        {
            return;
        }

        EmojiIndex ??= ReadIndex();
        base.FillMesh(mesh);
        var emojis = FindEmojis(EmojiIndex);
        if (emojis.Count == 0 || RoundingOffset.LengthSquared() >= 1e-10f)
        {
            return;
        }

        var glyphs = ListPool<Vertex>.Allocate();
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            glyphs.Add(mesh[i]);
        }

        mesh.Clear();
        AddWithEmojis(mesh, glyphs, emojis);
        ListPool<Vertex>.Recycle(glyphs);
    }

    private static Dictionary<string, EmojiInfo> ReadIndex()
    {
        var bytes = InstalledPackage.ReadPath(Application.StreamingAssetsPath + INDEX_PATH)
            ?? throw new FileNotFoundException("The emoji index is missing.", INDEX_PATH);
        Dictionary<string, EmojiInfo> index = [];
        foreach (var line in Encoding.UTF8.GetString(bytes).Split('\n').Skip(1).Where(line => !string.IsNullOrWhiteSpace(line)))
        {
            if (line.Split('\t') is not [_, var key, _, var x, var y, var size, ..])
            {
                throw new InvalidDataException($"A line of the emoji index has fewer than 6 columns: {line}");
            }

            index[key] = new EmojiInfo(Number(x), Number(y), Number(size), 0);
        }

        return index;

        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }

    /// <summary>The known keys of the text, by the index of their first character.</summary>
    private Dictionary<int, EmojiInfo> FindEmojis(Dictionary<string, EmojiInfo> index) =>
        KeyPattern.Matches(RichText ? Value : "")
        .Where(key => index.ContainsKey(key.Value))
        .ToDictionary(key => key.Index, key => index[key.Value] with { len = key.Length });

    private void AddWithEmojis(MeshBuilder mesh, List<Vertex> glyphs, Dictionary<int, EmojiInfo> emojis)
    {
        var characters = Layout.Characters;
        var (line, shift, nextShift) = (0, 0f, 0f);
        for (var i = 0; i < characters.Count; i++)
        {
            if (characters[i].Line != line)
            {
                (line, shift, nextShift) = (characters[i].Line, nextShift, 0);
            }

            glyphs.CopyTo(4 * i, m_TempVerts, 0, 4);
            if (!emojis.TryGetValue(i, out var emoji))
            {
                AddQuad(mesh, shift);
                continue;
            }

            TurnIntoEmoji(emoji);
            AddQuad(mesh, shift);
            i += emoji.len - 1;
            if (characters[i].Line == line)
            {
                shift += glyphs[4 * i + 2].Position.X - m_TempVerts[2].Position.X;
            }
            else
            {
                var last = characters[i];
                nextShift = last.Pen.X + last.Width - characters.First(character => character.Line == last.Line).Pen.X;
            }
        }
    }

    /// <summary>Widens the quad in hand to a square that shows the emoji in its own colours.</summary>
    private void TurnIntoEmoji(EmojiInfo emoji)
    {
        var origin = m_TempVerts[0].Position;
        var side = m_TempVerts[1].Position.Y - origin.Y;
        var inset = emoji.size * ATLAS_INSET;
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
        for (var i = 0; i < corners.Length; i++)
        {
            m_TempVerts[i].Position = origin + (corners[i] * side).WithZ(0);
            m_TempVerts[i].Color = Color.White with { A = m_TempVerts[i].Color.A };
            m_TempVerts[i].SecondUv = new Vector2(emoji.x + inset, emoji.y + inset) + corners[i] * (emoji.size - 2 * inset);
        }
    }

    private void AddQuad(MeshBuilder mesh, float shift)
    {
        mesh.AddQuad(Shifted(0), Shifted(1), Shifted(2), Shifted(3));

        Vertex Shifted(int i) => m_TempVerts[i] with { Position = m_TempVerts[i].Position - Vector3.UnitX * shift };
    }

    /// <summary>An emoji's square in the atlas, in texture coordinates, and the length of its key in the text.</summary>
    public readonly record struct EmojiInfo(float x, float y, float size, int len);
}
