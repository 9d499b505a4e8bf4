using Common.Protocol;

namespace Client.Net;

/// <summary>A first-in first-out queue of records shared between a link thread and the main loop, every access under its own lock.</summary>
internal sealed class RecordQueue
{
    private readonly Queue<PROTOCOL_BASE> records = new();
    private readonly Lock gate;

    public RecordQueue(Lock gate) => this.gate = gate;

    public int Count
    {
        get
        {
            lock (gate)
            {
                return records.Count;
            }
        }
    }

    public void Enqueue(PROTOCOL_BASE record)
    {
        lock (gate)
        {
            records.Enqueue(record);
        }
    }

    /// <summary>Adds the record unless the queue already holds <paramref name="bound"/>; false when it was full.</summary>
    public bool TryEnqueue(PROTOCOL_BASE record, int bound)
    {
        lock (gate)
        {
            if (records.Count >= bound)
            {
                return false;
            }

            records.Enqueue(record);
            return true;
        }
    }

    public bool TryPeek(out PROTOCOL_BASE record)
    {
        lock (gate)
        {
            return records.TryPeek(out record!);
        }
    }

    public bool TryDequeue(out PROTOCOL_BASE record)
    {
        lock (gate)
        {
            return records.TryDequeue(out record!);
        }
    }

    /// <summary>Removes the head only when it is still <paramref name="record"/>; a close may have emptied the queue meanwhile.</summary>
    public void RemoveHead(PROTOCOL_BASE record)
    {
        lock (gate)
        {
            if (records.TryPeek(out var head) && ReferenceEquals(head, record))
            {
                records.Dequeue();
            }
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            records.Clear();
        }
    }
}
