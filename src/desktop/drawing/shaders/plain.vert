#include flat.vert
