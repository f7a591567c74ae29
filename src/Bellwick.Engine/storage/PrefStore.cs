namespace Bellwick.Engine;

/// <summary>Holds the preferences, and decides when they go to the disk.</summary>
sealed class PrefStore(PrefFile file)
{
    const double SaveDelaySeconds = 0.5;
    const double RetrySeconds = 2;

    readonly Lock gate = new();
    readonly Lock writing = new();
    readonly Lock reading = new();
    Dictionary<string, object>? read;
    bool wasDamaged;
    Dictionary<string, object>? values;
    long version;
    long savedVersion;
    bool isDirty;
    bool isFlushed;
    bool isFailing;
    double? saveAt;

    public object? Find(string key)
    {
        lock (gate)
            return Loaded().GetValueOrDefault(key);
    }

    public void Set(string key, object value)
    {
        lock (gate)
        {
            if (value.Equals(Loaded().GetValueOrDefault(key)))
                return;

            Loaded()[key] = value;
            isDirty = true;
        }
    }

    public void Flush()
    {
        lock (gate)
            isFlushed = true;
    }

    /// <summary>
    /// Hands the values to a worker if a save is due. Only ever between frames, so that no frame is saved by halves.
    /// </summary>
    public void EndFrame(double now)
    {
        lock (gate)
        {
            if (isDirty)
                saveAt ??= now + (isFailing ? RetrySeconds : SaveDelaySeconds);
            if (isDirty && (isFlushed || now >= saveAt))
                SaveOnWorker(TakeSnapshot());
            isFlushed = false;
        }
    }

    /// <summary>Saves on the calling thread, and tells whether the disk now holds every change.</summary>
    public bool SaveNow()
    {
        Snapshot snapshot;
        lock (gate)
        {
            if (!isDirty && savedVersion == version)
                return true;

            snapshot = TakeSnapshot();
        }

        return Save(snapshot);
    }

    /// <summary>
    /// Reads the file on a worker, for the first use to take; that use reads it itself if the worker has not begun yet.
    /// </summary>
    public void ReadAhead() => Workers.Run(() =>
    {
        try
        {
            ReadOnce();
        }
        catch (Exception)
        {
            // The first use tries again, and meets the fault as it would have without this.
        }
    }).Forget();

    Dictionary<string, object> Loaded()
    {
        if (values is null)
        {
            ReadOnce();
            (values, isDirty) = (read!, wasDamaged);
        }

        return values;
    }

    void ReadOnce()
    {
        lock (reading)
            read ??= file.Read(out wasDamaged);
    }

    Snapshot TakeSnapshot()
    {
        isDirty = false;
        saveAt = null;
        return new Snapshot(++version, [.. Loaded()]);
    }

    void SaveOnWorker(Snapshot snapshot) => Workers.Run(() => Save(snapshot)).Forget();

    bool Save(Snapshot snapshot)
    {
        lock (writing)
        {
            // Workers keep no order, and an older state must not overwrite a newer one.
            if (snapshot.Version < savedVersion)
                return true;

            try
            {
                file.Write(snapshot.Values);
                lock (gate)
                {
                    savedVersion = snapshot.Version;
                    isFailing = false;
                }
                return true;
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                if (!isFailing)
                    Log.Error($"The preferences could not be saved: {exception.Message}");
                lock (gate)
                {
                    isDirty = true;
                    isFailing = true;
                }
                return false;
            }
        }
    }

    sealed record Snapshot(long Version, KeyValuePair<string, object>[] Values);
}
