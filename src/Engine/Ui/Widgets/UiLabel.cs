namespace ArenaDeck.Engine.Ui;

/// <summary>A component with a "title" text child and an "icon" loader child.</summary>
public class UiLabel : UiTitledComponent
{
}
