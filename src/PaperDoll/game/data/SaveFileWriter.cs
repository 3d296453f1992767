using PaperDoll.Engine.Platform;

namespace PaperDoll.Data;

/// <summary>
/// Writes one save file for the running game. A timed save is encoded on the caller's thread and its bytes
/// are handed to a single background writer, so the frame pays only for the encoding; if a write is still
/// waiting, the newer bytes take the place of the queued ones. A durable save is written at once on the
/// caller's thread, after any background write in progress and in place of any still queued, so the file
/// never goes back in time and only one writer at a time uses the temporary file.
/// </summary>
public sealed class SaveFileWriter : IThreadPoolWorkItem
{
    const int InitialBufferBytes = 16 * 1024;

    readonly ISaveWriteScheduler scheduler;
    readonly NrbfRecordWriter encoder = new();
    // held for the whole of one file write, by whichever thread writes
    readonly object writeGate = new();
    // held only to copy or swap the queued bytes, so the main thread never waits for the disk
    readonly object queueGate = new();
    byte[] queued = new byte[InitialBufferBytes];
    byte[] writing = new byte[InitialBufferBytes];
    int queuedLength;
    long queuedNumber;
    bool hasQueued;
    bool scheduled;
    long submitted;
    long written;

    public SaveFileWriter(SaveFileStore store, ISaveWriteScheduler? scheduler = null)
    {
        Store = store;
        this.scheduler = scheduler ?? ThreadPoolSaveWriteScheduler.Instance;
    }

    public SaveFileStore Store { get; }

    /// <summary>How many saves were handed to this writer, timed or durable; the latest one's number.</summary>
    public long Submitted => Interlocked.Read(ref submitted);

    /// <summary>The number of the latest save that is on disk; 0 before the first.</summary>
    public long Written => Interlocked.Read(ref written);

    /// <summary>Encodes the record now and writes it in the background, not waiting for the disk.</summary>
    public void WriteLater(GameData data)
    {
        if (!TryEncode(data, out var bytes)) return;
        var number = Interlocked.Increment(ref submitted);
        bool schedule;
        lock (queueGate)
        {
            if (queued.Length < bytes.Length) queued = new byte[Math.Max(bytes.Length, queued.Length * 2)];
            bytes.Span.CopyTo(queued);
            queuedLength = bytes.Length;
            queuedNumber = number;
            hasQueued = true;
            schedule = !scheduled;
            scheduled = true;
        }
        // outside the queue lock: an inline scheduler writes right here, and writing takes the write gate first
        if (schedule) scheduler.Schedule(this);
    }

    /// <summary>Writes the record before returning; false (and a log line) when it could not.</summary>
    public bool WriteNow(GameData data, bool durable)
    {
        if (!TryEncode(data, out var bytes)) return false;
        var number = Interlocked.Increment(ref submitted);
        lock (writeGate)
        {
            // the record only moves forward, so these bytes hold everything the queued ones held
            lock (queueGate) hasQueued = false;
            return WriteCounted(bytes.Span, number, durable);
        }
    }

    /// <summary>Writes any queued bytes on this thread and waits for a background write in progress.</summary>
    public void Flush()
    {
        lock (writeGate)
        {
            while (WriteQueued(endsRun: false)) { }
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        lock (writeGate)
        {
            while (WriteQueued(endsRun: true)) { }
        }
    }

    // the caller holds the write gate; false when nothing was queued
    bool WriteQueued(bool endsRun)
    {
        int length;
        long number;
        lock (queueGate)
        {
            if (!hasQueued)
            {
                if (endsRun) scheduled = false;
                return false;
            }
            (queued, writing) = (writing, queued);
            length = queuedLength;
            number = queuedNumber;
            hasQueued = false;
        }
        // a failure is logged by the store; the next save writes the whole record again
        WriteCounted(writing.AsSpan(0, length), number, durable: false);
        return true;
    }

    bool WriteCounted(ReadOnlySpan<byte> bytes, long number, bool durable)
    {
        if (!Store.WriteBytes(bytes, durable)) return false;
        Interlocked.Exchange(ref written, number);
        return true;
    }

    bool TryEncode(GameData data, out ReadOnlyMemory<byte> bytes)
    {
        try
        {
            bytes = encoder.Encode(data);
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            bytes = default;
            return false;
        }
    }
}
