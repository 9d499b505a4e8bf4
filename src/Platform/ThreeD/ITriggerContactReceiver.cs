namespace Platform.ThreeD;

/// <summary>Implemented by behaviours that hear when a <see cref="TriggerBox2D"/> on their node starts or stops overlapping another.</summary>
public interface ITriggerContactReceiver
{
    void OnTriggerEnter(TriggerBox2D other);

    void OnTriggerExit(TriggerBox2D other);
}
