namespace Glimmerdash;

/// <summary>Marks the popup that confirms a purchase.</summary>
public sealed class Ui_Confirm : Component;
