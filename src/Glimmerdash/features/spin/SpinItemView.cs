namespace Glimmerdash;

/// <summary>The picture and amount on one sector of the wheel.</summary>
public sealed class SpinItemView : Component
{
    public Image icon = null!;
    public Label txtValue = null!;
}
