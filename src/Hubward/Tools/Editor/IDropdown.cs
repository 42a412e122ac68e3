namespace Hubward.Tools;

/// <summary>A drop-down list, as the editor's panels see it.</summary>
public interface IDropdown
{
    /// <summary>The index of the selected entry.</summary>
    int Value { get; set; }
}
