/*
 * Keeps a text journal in the package's folder, so that an update that was cut off can go on where
 * it stopped. AddRecord appends a line of name, checksum, size and build time, parted by ':', for
 * a finished bundle. Before the next check, Load reads the lines back and ModifyAssetDataTable
 * writes them into the local index, so the comparison with the server's index passes over those
 * bundles. The methods share one stream, opened on demand and held until Close.
 */
using System.Globalization;
using System.Text;

namespace Orlix;

/// <summary>The journal of a package's update: one line for each finished bundle, so that none is fetched twice.</summary>
public sealed class ResUpdateRecord(ResPackage package)
{
    private readonly List<RecordCell> m_UpdateRecordList = [];
    private readonly ResPackage m_Package = package;
    private FileStream? m_RecordFileStream;

    public string recordFilePath => FilePath.persistentDataPath4Res + m_Package.relativeLocalPackageFolder + "/update_config.bin";

    /// <summary>
    /// Tells of the entries in memory, which stay after Close, so the handler can still ask once
    /// the file is shut.
    /// </summary>
    public bool isEmpty => m_UpdateRecordList.Count == 0;

    /// <summary>Reads the journal. A number that does not parse ends the reading; the entries before it stay.</summary>
    public void Load()
    {
        // With false, a missing journal is not created, and the entries in memory stay as they
        // are.
        if (OpenRecordFileStream(false) is not { } file)
        {
            return;
        }

        m_UpdateRecordList.Clear();
        try
        {
            // The stream may have been open already, with its position at the end after a write.
            file.Position = 0;
            var lines = Encoding.UTF8.GetString(file.ReadToEnd()).Split('\n').Select(line => line.Split(':'));
            // Drops the empty piece after the final line break, and lines cut off before their
            // fourth part.
            foreach (string[] parts in lines.Where(parts => parts.Length >= 4))
            {
                m_UpdateRecordList.Add(new RecordCell().SetData(parts));
            }
        }
        catch (Exception e)
        {
            Log.e("{0}", e);
        }
    }

    public void AddRecord(string name, string md5, int fileSize, long buildTime)
    {
        if (OpenRecordFileStream(true) is not { } file)
        {
            return;
        }

        FileHelper.Attempt(() =>
        {
            // A line that a crash cut short must not swallow this one.
            file.Position = Math.Max(file.Length - 1, 0);
            // Reading the last byte also moves the position to the end, so the write below
            // appends. An empty file gives -1 and needs no line break.
            string start = file.ReadByte() is -1 or '\n' ? "" : "\n";
            file.Write(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{start}{name}:{md5}:{fileSize}:{buildTime}\n")));
            file.Flush(flushToDisk: true);
            // Comes after the flush, so a write that throws leaves no entry in memory.
            m_UpdateRecordList.Add(new RecordCell().SetData(name, md5, fileSize, buildTime));
        });
    }

    /// <summary>Makes the journal's bundles count as current in the index.</summary>
    public void ModifyAssetDataTable(AssetDataTable table)
    {
        foreach (var cell in m_UpdateRecordList)
        {
            if (table.GetABUnit(cell.name) is { } unit)
            {
                (unit.buildTime, unit.md5, unit.fileSize) = (cell.buildTime, cell.md5, cell.fileSize);
            }
            else
            {
                // A bundle unknown to the index gets null for its dependencies, as the journal
                // does not store them.
                table.AddAssetBundleName(cell.name, null, cell.md5, 1, cell.buildTime, out _);
            }
        }
    }

    public void Close()
    {
        m_RecordFileStream?.Dispose();
        m_RecordFileStream = null;
    }

    public void Delete()
    {
        // The stream does not share deletion, so on Windows the file could not be removed while it
        // is open.
        Close();
        FileHelper.TryDelete(recordFilePath);
    }

    private FileStream? OpenRecordFileStream(bool create)
    {
        if (m_RecordFileStream is null && (create || File.Exists(recordFilePath)))
        {
            FileHelper.Attempt(() =>
            {
                FileHelper.CreateFolderOf(recordFilePath);
                m_RecordFileStream =
                    new FileStream(recordFilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
            });
        }

        // Null when the file is missing and not wanted, or could not be opened; callers then do
        // nothing.
        return m_RecordFileStream;
    }

    /// <summary>One finished bundle.</summary>
    public sealed class RecordCell
    {
        public string name { get; private set; } = "";

        public string md5 { get; private set; } = "";

        public long buildTime { get; private set; }

        public int fileSize { get; private set; }

        /// <param name="param">The parts of a journal line.</param>
        public RecordCell SetData(string[] param) => SetData(
            param[0], param[1], int.Parse(param[2], CultureInfo.InvariantCulture),
            long.Parse(param[3], CultureInfo.InvariantCulture));

        public RecordCell SetData(string name, string md5, int fileSize, long buildTime)
        {
            (this.name, this.md5, this.fileSize, this.buildTime) = (name, md5, fileSize, buildTime);
            return this;
        }
    }
}
