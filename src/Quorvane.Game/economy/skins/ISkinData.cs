namespace Quorvane;

/// <summary>One unlockable, selectable cosmetic item of a catalogue.</summary>
public interface ISkinData
{
    string ID { get; }
    int Hash { get; }
    bool IsUnlocked { get; }
    AbstractSkinDatabase? SkinsProvider { get; }

    void Initialise(AbstractSkinDatabase provider);
    void Unlock();
}
