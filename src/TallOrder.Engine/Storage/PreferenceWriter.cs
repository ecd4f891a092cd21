using System.Buffers;

namespace TallOrder.Engine;

/// <summary>
/// Writes snapshots of the two stores, one at a time. Frames that end during a write go into the next snapshot, so
/// the file always holds the state at the end of some frame.
/// </summary>
internal sealed class PreferenceWriter(
    ProfileFiles files,
    PreferenceStore state,
    PreferenceStore plain,
    bool inBackground
)
{
    private const int StepsBetweenRetries = 120;

    private readonly PreferenceDocument _snapshot = new();
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private Task<IOException?>? _write;
    private bool _isFailing;
    private int _stepsUntilRetry;

    private bool HasWork => _isFailing || state.IsChanged || plain.IsChanged;

    /// <summary>Starts a write if one is due. Never waits for the disk.</summary>
    public void Commit()
    {
        if (_write is { IsCompleted: false })
            return;
        FinishWrite();
        if (!HasWork || (_isFailing && --_stepsUntilRetry > 0))
            return;

        TakeSnapshot();
        if (inBackground)
            _write = Task.Run(WriteSnapshot);
        else
            Report(WriteSnapshot());
    }

    /// <summary>Returns once every change has been written, or has failed to be.</summary>
    public void Flush()
    {
        FinishWrite();
        if (!HasWork)
            return;
        TakeSnapshot();
        Report(WriteSnapshot());
    }

    public void FinishWrite()
    {
        if (_write is not { } write)
            return;
        _write = null;
        Report(write.GetAwaiter().GetResult());
    }

    private void TakeSnapshot()
    {
        state.CommitTo(_snapshot.State);
        plain.CommitTo(_snapshot.Plain);
    }

    private IOException? WriteSnapshot()
    {
        _buffer.ResetWrittenCount();
        _snapshot.WriteTo(_buffer);
        try
        {
            files.Write(PreferenceDocument.FileName, _buffer.WrittenSpan);
            return null;
        }
        catch (IOException e)
        {
            return e;
        }
    }

    private void Report(IOException? failure)
    {
        if (failure != null)
            files.ReportFailedWrite(PreferenceDocument.FileName, failure);
        _isFailing = failure != null;
        _stepsUntilRetry = StepsBetweenRetries;
    }
}
