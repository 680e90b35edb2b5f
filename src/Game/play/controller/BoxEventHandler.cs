namespace Quorvane.Play;

/// <summary>A listener of the play controller's box events; a wrong tap passes no box.</summary>
public delegate void BoxEventHandler(BoxBase? box);
