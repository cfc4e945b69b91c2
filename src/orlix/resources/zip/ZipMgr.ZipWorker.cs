/*
 * Runs one extraction on a background thread and reports it by polling. The manager starts the
 * worker, then calls Update from its frame routine, so the callbacks run there and not on the
 * extracting thread. The finish flag is passed in as the manager read it, and the worker gets no
 * further Update after the one that receives true. That last call ends in either the error
 * callback or a final progress report followed by the finished callback.
 */
using System.IO.Compression;

namespace Orlix;

public sealed partial class ZipMgr
{
    /// <summary>One extraction. Its thread writes the counters and then the flags; the main thread reads them.</summary>
    public sealed class ZipWorker
    {
        private readonly string m_ZipFilePath;
        private readonly string m_OutDirPath;
        private readonly Thread m_Thread;
        /// <summary>
        /// Written last and read first: being volatile, it makes the plain error fields below
        /// visible to the thread that sees it true.
        /// </summary>
        private volatile bool m_IsFinish;
        private bool m_IsError;
        private string m_ErrorMsg = "";
        private long m_FileTotalCount;
        private long m_FileCompletedCount;
        private long m_CurFileProcessByteCount;
        private long m_CurFileTotalByteCount;

        internal ZipWorker(
            string zipFilePath, string outDirPath, OnZipFinished? finished, OnZipError? error, OnZipProgress? progress)
        {
            (m_ZipFilePath, m_OutDirPath) = (zipFilePath, outDirPath);
            (m_OnZipFinished, m_OnZipError, m_OnZipProgress) = (finished, error, progress);
            m_Thread = new Thread(Work) { IsBackground = true, Name = nameof(ZipWorker) };
        }

        public event OnZipFinished? m_OnZipFinished;

        public event OnZipError? m_OnZipError;

        public event OnZipProgress? m_OnZipProgress;

        public bool isFinish => m_IsFinish;

        /// <summary>
        /// A lone entry is measured in bytes, since counting entries would jump from 0 to 1.
        /// Otherwise 3 of 4 entries give 0.75.
        /// </summary>
        private float progress => Volatile.Read(ref m_FileTotalCount) == 1
            ? Fraction(ref m_CurFileProcessByteCount, ref m_CurFileTotalByteCount)
            : Fraction(ref m_FileCompletedCount, ref m_FileTotalCount);

        internal void Start() => m_Thread.Start();

        /// <summary>
        /// Only detaches the callbacks; the thread goes on extracting.
        /// </summary>
        internal void Stop() => (m_OnZipFinished, m_OnZipError, m_OnZipProgress) = (null, null, null);

        internal void Update(bool isFinish)
        {
            if (isFinish && m_IsError)
            {
                m_OnZipError?.Invoke(m_ZipFilePath, m_OutDirPath, m_ErrorMsg);
                Stop();
                return;
            }

            m_OnZipProgress?.Invoke(m_ZipFilePath, m_OutDirPath, progress);
            if (isFinish)
            {
                m_OnZipFinished?.Invoke(m_ZipFilePath, m_OutDirPath);
                Stop();
            }
        }

        /// <summary>
        /// Zero done gives 0 even while the total is still unknown, and the second case avoids a
        /// division by zero.
        /// </summary>
        private static float Fraction(ref long done, ref long total) => (Volatile.Read(ref done), Volatile.Read(ref total)) switch
        {
            (0, _) => 0,
            (_, 0) => 1,
            var (part, whole) => (float)part / whole,
        };

        private void Work()
        {
            try
            {
                using var archive = ZipFile.OpenRead(m_ZipFilePath);
                Volatile.Write(ref m_FileTotalCount, archive.Entries.Count);
                // The whole list of targets is built and checked before the first entry is
                // extracted.
                foreach (var (entry, target) in Targets(archive, m_OutDirPath))
                {
                    Volatile.Write(ref m_CurFileTotalByteCount, entry.Length);
                    Extract(entry, target, bytes => Volatile.Write(ref m_CurFileProcessByteCount, bytes));
                    Interlocked.Increment(ref m_FileCompletedCount);
                }
            }
            catch (Exception e)
            {
                // An exception that escaped the thread would end the process, so it is kept for
                // Update to report.
                Log.e(e.Message);
                m_ErrorMsg = e.Message;
                m_IsError = true;
            }

            // Set after the archive has been closed, on success and failure alike, so a callback
            // finds the zip file released.
            m_IsFinish = true;
        }
    }
}
