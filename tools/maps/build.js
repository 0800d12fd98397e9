// Draws the world maps and sea charts from Natural Earth's public-domain coordinates and places the
// country targets. Run with `npm install && npm run build`; the results are committed.
import { mkdirSync, writeFileSync } from "node:fs";
import { createRequire } from "node:module";
import * as d3 from "d3-geo";
import polylabel from "polylabel";
import { feature, merge, neighbors } from "topojson-client";
import { presimplify, simplify } from "topojson-simplify";
import { chosenSpots, countries, sets } from "./targets.js";

const MIN_TARGET_GAP = 48;
const MIN_BORDER_GAP = 2.5;
const SEA = "#b5dcea", SHALLOWS = "#d3ecf3", COAST = "#5f93a8";

const require = createRequire(import.meta.url);

// Every mainland and island as a polygon of its own, so that overseas parts can be told apart.
function load(resolution, smallestDetail) {
  // Simplifying the shared arcs before any shape is cut from them keeps neighbours on one common
  // border, without gaps. A detail of 0 keeps all the points.
  const world = simplify(presimplify(require(`world-atlas/countries-${resolution}.json`)), smallestDetail);
  const lands = world.objects.countries.geometries.flatMap(country =>
    (country.type === "Polygon" ? [country.arcs] : country.arcs).map(arcs => {
      // The arcs stay on the land because merge and neighbors work on them; shape is the same
      // polygon in degrees, for measuring areas, centroids and containment.
      const land = { type: "Polygon", arcs, country: country.properties.name };
      land.shape = feature(world, land).geometry;
      return land;
    }));
  // The atlas draws lines of control; a school map gives these lands to their recognised states.
  for (const land of lands) {
    if (d3.geoContains(land.shape, [34.1, 45.2])) land.country = "Ukraine";
    land.country = { "Somaliland": "Somalia", "N. Cyprus": "Cyprus" }[land.country] ?? land.country;
  }
  const area = land => d3.geoArea(land.shape);
  // Areas are in steradians: 6e-6 is roughly 240 square kilometres, so smaller islets go. A ring
  // wound the wrong way counts as the rest of the sphere, near 12.57, and the upper limit drops
  // it.
  return { world, lands: lands.filter(land => area(land) > 6e-6 && area(land) < 1) };
}

// Path data in relative steps of a tenth of a unit, which keeps the files small.
function pathData(projection, shape) {
  // Rounds absolute positions and then subtracts, so rounding errors don't add up along a coast: x
  // at 1.04, 2.08, 3.12 becomes 1, 2.1, 3.1, while rounding each step of 1.04 would end at 3.
  let data = "", at;
  const tenths = (x, y) => [Math.round(x * 10), Math.round(y * 10)];
  d3.geoPath(projection, {
    moveTo(x, y) { at = tenths(x, y); data += `M${at[0] / 10} ${at[1] / 10}l`; },
    lineTo(x, y) {
      const to = tenths(x, y);
      data += ` ${(to[0] - at[0]) / 10} ${(to[1] - at[1]) / 10}`;
      at = to;
    },
    closePath() { data += "z"; },
  })(shape);
  // Drops characters SVG can do without: "l 0.5 -0.3" becomes "l0.5-.3". The word boundary keeps
  // the zero in 10.5.
  return data.replace(/l /g, "l").replace(/ -/g, "-").replace(/\b0\./g, ".");
}

function write(path, text) {
  // Resolved from this script's own folder, so the build can be started from any directory.
  const url = new URL(`../../assets/${path}`, import.meta.url);
  mkdirSync(new URL(".", url), { recursive: true });
  writeFileSync(url, text + "\n");
  console.log(`${path}: ${Math.round(text.length / 1024)} KB`);
}

const svg = (width, height, title, lines) => [
  `<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 ${width} ${height}" stroke-linejoin="round">`,
  `<title>${title}</title>`, ...lines, "</svg>",
].join("\n");

/**
 * Sorts one polygon by its centroid, so a country's islands may land on another continent than its
 * mainland. The order of the tests matters: named exceptions come before the rough boxes they
 * would otherwise fall into.
 */
function continentOf(land) {
  const [lon, lat] = d3.geoCentroid(land.shape);
  if (lat < -60 || land.country === "Fr. S. Antarctic Lands") return "antarctica";
  if (land.country === "Russia") return lon > 0 && lon < 70 ? "europe" : "asia";
  if (["Indonesia", "Timor-Leste"].includes(land.country)) return lon > 135 ? "oceania" : "asia";
  // Must come before the Americas: a centroid at -155, 20 is Oceania here, but the next test would
  // call it North America.
  if (lon > 110 && lat < 0 || lon < -140 && lat < 30) return "oceania";
  if (lon < -30) return lat < 12 && lon > -78.5 || lat < 0 ? "southAmerica" : "northAmerica";
  if (land.country === "Turkey") return lon < 29 ? "europe" : "asia";
  if (lat > 34.8 && lon < 33) return "europe";
  return lon < 33 || lon < 60 && lat < 15.5 && land.country !== "Yemen" ? "africa" : "asia";
}

function continentMap() {
  const width = 900, height = 440;
  const { world, lands } = load("110m", 0);
  // This scale makes 360 degrees exactly as wide as the picture. Turning by 11 degrees moves the
  // map's cut to 169° W, so it doesn't run through eastern Russia.
  const projection = d3.geoEquirectangular().rotate([-11, 0]).scale(width / 2 / Math.PI).translate([width / 2, 222]);
  const colours = {
    asia: "#f2cf72", europe: "#c3a0d8", africa: "#eea36c", northAmerica: "#9ccb7c",
    southAmerica: "#ee9aa6", oceania: "#62bfa9", antarctica: "#fbfdff",
  };
  const continents = Object.keys(colours);
  const outline = name => pathData(projection, merge(world, lands.filter(land => continentOf(land) === name)));
  // A polygon can belong to one continent only, and Russia's mainland goes to Asia. Its shapes are
  // therefore drawn again at the end in Europe's colour, clipped to the west of the Urals.
  const russia = { type: "GeometryCollection", geometries: lands.filter(land => land.country === "Russia").map(land => land.shape) };
  // Europe ends at the Urals, in the middle of Russia.
  const westOfUrals = [[20, 72], [66, 70], [65, 67], [60, 64.5], [59, 60], [60, 56], [58.5, 50], [50, 40], [20, 40]];
  // Each layer is finished for all continents before the next begins; otherwise the wide shallows
  // of one continent would cover its neighbour's land. The coast copy is shifted slightly, so it
  // shows as a darker edge at the lower right.
  return svg(width, height, "The continents", [
    "<defs>",
    `<clipPath id="frame"><rect width="${width}" height="${height}" rx="14"/></clipPath>`,
    `<clipPath id="west"><path d="M${westOfUrals.map(point => projection(point).map(Math.round)).join(" ")}z"/></clipPath>`,
    `<radialGradient id="sea" cx=".45" cy=".4" r=".75"><stop stop-color="${SEA}"/><stop offset="1" stop-color="#8fc5dd"/></radialGradient>`,
    ...continents.map(name => `<path id="${name}" d="${outline(name)}"/>`),
    "</defs>",
    `<g clip-path="url(#frame)">`,
    `<rect width="${width}" height="${height}" fill="url(#sea)"/>`,
    `<path d="${pathData(projection, d3.geoGraticule().step([30, 30])())}" fill="none" stroke="#fff" stroke-opacity=".35"/>`,
    ...continents.map(name => `<use xlink:href="#${name}" fill="none" stroke="${SHALLOWS}" stroke-width="7"/>`),
    ...continents.map(name => `<use xlink:href="#${name}" x=".6" y="1" fill="${COAST}" stroke="${COAST}" stroke-width="1.6"/>`),
    ...continents.map(name => `<use xlink:href="#${name}" fill="${colours[name]}" stroke="${colours[name]}" stroke-width=".5"/>`),
    `<path d="${pathData(projection, russia)}" clip-path="url(#west)" fill="${colours.europe}" stroke="${colours.europe}" stroke-width=".7"/>`,
    "</g>",
  ]);
}

// An old sailor's chart to lie under a compass star: pale coasts, and rhumb lines from the star's centre.
function seaChart(title, centre, scale, [x, y], [resolution, smallestDetail]) {
  const width = 612, height = 484;
  const { world, lands } = load(resolution, smallestDetail);
  // The clip reaches 10 units past the picture, which keeps the strokes along the cut edges out of
  // sight.
  const projection = d3.geoMercator().center(centre).scale(scale).translate([x, y])
    .clipExtent([[-10, -10], [width + 10, height + 10]]);
  const coast = pathData(projection, merge(world, lands));
  // 32 lines, 11.25 degrees apart. Their length of 420 must exceed the distance from the star to
  // the farthest corner, about 400 for a star at 306, 226.
  const rhumbs = Array.from({ length: 32 }, (_, i) => i * Math.PI / 16)
    .map(angle => `M${x} ${y}l${Math.round(420 * Math.sin(angle))} ${Math.round(420 * Math.cos(angle))}`);
  return svg(width, height, title, [
    `<clipPath id="frame"><rect width="${width}" height="${height}" rx="18"/></clipPath>`,
    `<g clip-path="url(#frame)">`,
    `<rect width="${width}" height="${height}" fill="#c4e2e8"/>`,
    `<path d="${coast}" fill="#ecdfb9" stroke="#b9a97c" stroke-width="1.2"/>`,
    `<path d="${rhumbs.join("")}" stroke="${COAST}" stroke-opacity=".3"/>`,
    "</g>",
  ]);
}

// Gives each country the least used colour that none of its neighbours has, the most hemmed-in first.
function colourCountries(lands) {
  const palette = ["#f6dd8a", "#b4d68a", "#f3ae86", "#c2aee0", "#7fc8b4", "#f3b9cb"];
  const borders = new Map(lands.map(land => [land.country, new Set()]));
  // Borders are found between polygons and noted between countries. A country in two touching
  // parts becomes its own neighbour, which does no harm: it has no colour yet when its turn comes.
  neighbors(lands).forEach((others, i) => others.forEach(j => borders.get(lands[i].country).add(lands[j].country)));
  const colours = new Map();
  const uses = colour => [...colours.values()].filter(used => used === colour).length;
  // Countries with many neighbours have the fewest colours to choose from, so they go before the
  // choice narrows. Nothing is recoloured later, so running out stops the build.
  for (const [country, others] of [...borders].sort((a, b) => b[1].size - a[1].size)) {
    const free = palette.filter(colour => ![...others].some(other => colours.get(other) === colour));
    if (!free.length) throw new Error(`No colour is left for ${country}`);
    colours.set(country, free.sort((a, b) => uses(a) - uses(b))[0]);
  }
  return colours;
}

function placeTargets(lands, projection) {
  const targets = countries.map(country => {
    const shapes = lands.filter(land => land.country === country).map(land => land.shape);
    // The target goes on the largest polygon, not on an island. A name in countries that matches
    // no land leaves the list empty, and reduce then throws.
    const largest = shapes.reduce((a, b) => d3.geoArea(a) > d3.geoArea(b) ? a : b);
    const [x, y] = (chosenSpots[country]
      ? projection(chosenSpots[country])
      : polylabel(largest.coordinates.map(ring => ring.map(projection)), 0.1)).map(Math.round);
    // Tests points every 22.5 degrees on a circle around the rounded target, turned back into
    // longitude and latitude. Any land of the country will do, so a border inside it doesn't
    // count.
    for (let angle = 0; angle < 2 * Math.PI; angle += Math.PI / 8) {
      const near = projection.invert([x + MIN_BORDER_GAP * Math.cos(angle), y + MIN_BORDER_GAP * Math.sin(angle)]);
      if (!shapes.some(shape => d3.geoContains(shape, near))) throw new Error(`The target of ${country} is not well inside it`);
    }
    return { country, x, y };
  });
  // Keys are positions in countries. The gap is required within a set, not between sets: targets
  // 30 across and 40 down from each other are 50 apart and pass, 30 and 30 are about 42 and stop
  // the build.
  for (const set of sets.map(keys => keys.map(key => targets[key])))
    for (const a of set)
      for (const b of set)
        if (a !== b && Math.hypot(a.x - b.x, a.y - b.y) < MIN_TARGET_GAP)
          throw new Error(`The targets of ${a.country} and ${b.country} are too close`);
  return targets;
}

function politicalMap() {
  const width = 2600, height = 1300;
  const { world, lands: all } = load("50m", 0.012);
  // Leaves out the far south before colours, outlines and targets are worked out, so that all
  // three use the same lands.
  const lands = all.filter(land => d3.geoCentroid(land.shape)[1] > -57);
  // Miller's projection keeps north straight up and gives crowded Europe room.
  const miller = (lon, lat) => [lon, 1.25 * Math.log(Math.tan(Math.PI / 4 + 0.4 * lat))];
  // The exact reverse of the formula above, needed by the border test in placeTargets. Change both
  // together, or targets are tested in the wrong place.
  miller.invert = (x, y) => [x, 2.5 * (Math.atan(Math.exp(0.8 * y)) - Math.PI / 4)];
  const projection = d3.geoProjection(miller).rotate([-11, 0]).scale(width / 2 / Math.PI)
    .translate([width / 2, 830]).clipExtent([[-10, -10], [width + 10, height + 10]]);
  const outline = country => pathData(projection, merge(world, lands.filter(land => land.country === country)));
  // The shallows use a coarser copy of the world with these same lands. That works because
  // simplifying thins the points of an arc but keeps the arc's number; both copies must come from
  // the same resolution.
  const picture = svg(width, height, "The countries of the world", [
    `<rect width="${width}" height="${height}" fill="${SEA}"/>`,
    `<path d="${pathData(projection, d3.geoGraticule().step([15, 15])())}" fill="none" stroke="#fff" stroke-opacity=".4"/>`,
    `<path d="${pathData(projection, merge(load("50m", 0.15).world, lands))}" fill="none" stroke="${SHALLOWS}" stroke-width="11"/>`,
    `<g stroke="#75664f" stroke-width=".9">`,
    ...[...colourCountries(lands)].map(([country, colour]) => `<path fill="${colour}" d="${outline(country)}"/>`),
    "</g>",
  ]);
  return { width, height, picture, targets: placeTargets(lands, projection) };
}

/**
 * Runs before the first write, so a missing colour or a badly placed target stops the build with
 * the old files untouched.
 */
const { width, height, picture, targets } = politicalMap();
write("Images/Mapas/continentes.svg", continentMap());
write("Images/Mapas/atlantico.svg", seaChart("The Atlantic", [-38, 22], 260, [306, 242], ["110m", 0]));
write("Images/Mapas/mediterraneo.svg", seaChart("The Mediterranean", [18, 37], 1150, [306, 226], ["50m", 0.005]));
write("Images/Mapas/mundo.svg", picture);
// Spreading the array turns positions into keys, from "0" for Spain to "35" for Argentina, so
// reordering countries changes the keys in the file. Width and height give the units of x and y.
write("Data/map-targets.json", JSON.stringify({ width, height, targets: { ...targets } }, null, 2));
