namespace Plowtown.Engine.Storage;

/// <summary>A record that can tell, once read, whether its values are possible at all.</summary>
public interface ICheckedRecord
{
    bool IsPossible();
}
