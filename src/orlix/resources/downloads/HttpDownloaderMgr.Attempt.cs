/*
 * Runs one download on a worker task while the main thread follows it by polling. AsyncDownfile
 * opens the temporary file and starts DownloadAsync, which sends the request, checks the answer in
 * OnResponeCallback, then loops in ReadData until the stream ends and Complete moves the file to
 * its target. These steps and Fail enter m_RequestLock through WhileRunning and do nothing once
 * m_IsOver is set. Results wait in m_Event, from which the manager takes at most one per frame.
 * Success, failure and the stop for consent all pass through End.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Orlix;

public sealed partial class HttpDownloaderMgr
{
    /// <summary>One request, with the file it writes and the events it has for the main thread.</summary>
    /// <remarks>It ends once, under its lock. After that it touches no file and queues nothing, whatever still arrives.</remarks>
    private sealed class Attempt(string uri, string saveFile, bool useWifi)
    {
        private const int BUFFER_SIZE = 204800;
        private const int MeteredLimit = 1 << 20;

        /// <summary>
        /// HttpClient's own limit is off. The manager polls hasTimedOut each frame while
        /// downloading and answers silence with Fail, which cancels the request.
        /// </summary>
        private static readonly HttpClient s_Client = new() { Timeout = Timeout.InfiniteTimeSpan };

        private readonly Lock m_RequestLock = new();
        private readonly List<DownloadEvent> m_Event = [];
        private readonly CancellationTokenSource m_Abort = new();
        private readonly string m_TmpFile = saveFile + ".temp";
        private readonly bool m_UseWifi = useWifi;
        private readonly byte[] m_Buffer = new byte[BUFFER_SIZE];
        private HttpRequestMessage? m_Request;
        private HttpResponseMessage? m_WriteResponse;
        private FileStream? m_FileStream;
        /// <summary>
        /// Stays -1 when CheckLocalFile fails, which is how AsyncDownfile learns of it.
        /// </summary>
        private int m_StartPosition = -1;
        private volatile int m_FileLength;
        private volatile int m_CurrentDownloadByte;
        private volatile string m_ErrorMsg = "";
        private bool m_IsOver;
        private long m_LastResponseTime = DownloadRules.currentTimeTick;

        /// <summary>0 while the server has not said.</summary>
        public int fileLength => m_FileLength;

        public int currentDownloadByte => m_CurrentDownloadByte;

        public string errorMsg => m_ErrorMsg;

        public bool hasTimedOut => DownloadRules.HasTimedOut(Volatile.Read(ref m_LastResponseTime));

        public void AsyncDownfile()
        {
            CheckLocalFile();
            if (m_StartPosition < 0)
            {
                Fail("CheckLocalFile fail");
            }
            else
            {
                Task.Run(DownloadAsync);
            }
        }

        public bool TryTakeEvent(out DownloadEvent next)
        {
            lock (m_RequestLock)
            {
                // On an empty list next becomes default, which equals Begin, but Remove then
                // returns false, so a caller must check the result first.
                next = m_Event.Count > 0 ? m_Event[0] : default;
                return m_Event.Remove(next);
            }
        }

        /// <summary>
        /// Waiting events are dropped, so the error is the next one taken. OnResponeCallback calls
        /// this while holding the lock, which works because Lock lets its own thread enter again.
        /// </summary>
        public void Fail(string message) => WhileRunning(() =>
        {
            m_ErrorMsg = message;
            m_Event.Clear();
            End(DownloadEvent.Error);
        });

        /// <summary>
        /// With 1000 bytes stored the start is 999; with 0 or 1 it is 0. A length beyond int throws
        /// in the checked cast and leaves the start at -1.
        /// </summary>
        private void CheckLocalFile()
        {
            try
            {
                FileHelper.CreateFolderOf(m_TmpFile);
                m_FileStream = new FileStream(m_TmpFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);

                // The last byte is fetched again, so that the range is never empty, even for a complete file.
                m_StartPosition = checked((int)Math.Max(m_FileStream.Length - 1, 0));
            }
            catch (Exception e)
            {
                Log.e("CheckLocalFile error:{0}", e.Message);
            }
        }

        private async Task DownloadAsync()
        {
            string stage = "#StartHttpWebRequest:";
            try
            {
                var sending = StartHttpWebRequest();

                stage = "#OnResponeCallback";
                m_WriteResponse = await sending;
                WhileRunning(() => OnResponeCallback(m_WriteResponse));

                stage = "#ReadData:";
                var body = await m_WriteResponse.Content.ReadAsStreamAsync(m_Abort.Token);

                stage = "#OnReadCallback:";
                await ReadData(body);
            }
            catch (Exception e)
            {
                // The cancellation that End causes also lands here, where Fail does nothing
                // because the attempt is already over.
                Fail(stage + e.Message);
            }
            finally
            {
                m_WriteResponse?.Dispose();
                m_Request?.Dispose();
            }
        }

        private Task<HttpResponseMessage> StartHttpWebRequest()
        {
            m_Request = new HttpRequestMessage(HttpMethod.Get, new Uri(uri));
            m_Request.Headers.ConnectionClose = true;
            m_Request.Headers.Range = m_StartPosition > 0 ? new RangeHeaderValue(m_StartPosition, null) : null;
            return s_Client.SendAsync(m_Request, HttpCompletionOption.ResponseHeadersRead, m_Abort.Token);
        }

        private async Task ReadData(Stream body)
        {
            while (!m_Abort.IsCancellationRequested)
            {
                int count = await body.ReadAsync(m_Buffer, m_Abort.Token);
                // A count of 0 means the end of the stream. The buffer can be reused because each
                // block is written before the next read.
                WhileRunning(count > 0 ? () => OnReadCallback(m_Buffer.AsSpan(0, count)) : Complete);
            }
        }

        private void OnResponeCallback(HttpResponseMessage response)
        {
            if (response.StatusCode >= HttpStatusCode.Ambiguous)
            {
                // The file on the server is shorter than what is stored: that is no part of it, and would fail every try.
                if (response.StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable)
                {
                    m_FileStream!.SetLength(0);
                }

                Log.e("StatusCode={0}, desc={1}", response.StatusCode, response.ReasonPhrase);
                Fail(response.ReasonPhrase ?? "");
                return;
            }

            NoteSignOfLife();
            var headers = response.Content.Headers;
            if (response.StatusCode != HttpStatusCode.PartialContent)
            {
                // Without a partial answer the body is the whole file, so the stored bytes are
                // given up and counting starts at 0.
                m_StartPosition = 0;
            }
            else if (headers.ContentRange is { } range && range.From != m_StartPosition)
            {
                throw new InvalidDataException("The server sent another range than was asked for.");
            }

            // The total in Content-Range comes first, then start plus Content-Length, then 0. From
            // 999 in a 5000-byte file that gives 5000, or 999 + 4001 if the total is missing. A
            // size beyond int throws and fails the attempt.
            m_FileLength = checked((int)(headers.ContentRange?.Length ?? m_StartPosition + headers.ContentLength ?? 0));
            m_CurrentDownloadByte = m_StartPosition;
            Report(DownloadEvent.Begin);
            // After a stop the stream is closed and the stored part stays as it was. Otherwise the
            // file is cut at the start position, which removes the byte being fetched again.
            if (!StopForConsent(m_FileLength))
            {
                m_FileStream!.SetLength(m_StartPosition);
                m_FileStream.Position = m_StartPosition;
            }
        }

        private void OnReadCallback(ReadOnlySpan<byte> block)
        {
            int total = checked(m_CurrentDownloadByte + block.Length);
            // Tested before the write, so surplus bytes never reach the file. A length of 0 is
            // unknown and tests nothing.
            if (m_FileLength > 0 && total > m_FileLength)
            {
                throw new InvalidDataException("The data goes on past the file's length.");
            }

            m_FileStream!.Write(block);
            NoteSignOfLife();
            m_CurrentDownloadByte = total;
            Report(DownloadEvent.Progress);
            // Catches a file whose length was unknown at the start. The block is already stored,
            // so a later task can resume after it.
            StopForConsent(total);
        }

        private void Complete()
        {
            if (m_CurrentDownloadByte < m_FileLength)
            {
                throw new EndOfStreamException("The data ended before the file did.");
            }

            // Gives listeners a real size when the server named none. The stream is closed before
            // the move, as it does not share deletion, and the move comes last so that an earlier
            // failure leaves the target untouched.
            m_FileLength = m_CurrentDownloadByte;
            m_FileStream!.Flush(flushToDisk: true);
            m_FileStream.Dispose();
            File.Move(m_TmpFile, saveFile, overwrite: true);
            // A Begin not yet taken is dropped too, so a file that arrives between two frames
            // reports only Finish.
            m_Event.Clear();
            End(DownloadEvent.Finish);
        }

        private bool StopForConsent(int size)
        {
            if (!m_UseWifi && size > MeteredLimit)
            {
                End(DownloadEvent.DownloadOrExit);
            }

            return m_IsOver;
        }

        private void NoteSignOfLife() => Volatile.Write(ref m_LastResponseTime, DownloadRules.currentTimeTick);

        // At most one event of a kind waits, so many blocks between two frames make one progress report.
        private void Report(DownloadEvent news)
        {
            m_Event.Remove(news);
            m_Event.Add(news);
        }

        /// <summary>
        /// Call it only inside WhileRunning. Closing the stream frees the temporary file for the
        /// next attempt. Waiting events stay, so Begin still comes before DownloadOrExit.
        /// </summary>
        private void End(DownloadEvent last)
        {
            m_IsOver = true;
            m_FileStream?.Dispose();
            _ = m_Abort.CancelAsync();
            Report(last);
        }

        /// <summary>
        /// An exception from a step leaves the lock and reaches the catch in DownloadAsync, which
        /// turns it into a failure.
        /// </summary>
        private void WhileRunning(Action step)
        {
            lock (m_RequestLock)
            {
                if (!m_IsOver)
                {
                    step();
                }
            }
        }
    }
}
