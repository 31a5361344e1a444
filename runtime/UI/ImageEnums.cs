namespace LanternStreet.Runtime.UI;

/// <summary>How an image fills its box.</summary>
public enum ImageType { Simple, Sliced, Filled }

/// <summary>How a filled image reveals its picture as <see cref="Image.fillAmount"/> grows.</summary>
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>Where a horizontal fill starts.</summary>
public enum OriginHorizontal { Left, Right }

/// <summary>Where a vertical fill starts.</summary>
public enum OriginVertical { Bottom, Top }

/// <summary>Where a radial fill starts.</summary>
public enum Origin360 { Bottom, Right, Top, Left }
